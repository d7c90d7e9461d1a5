/*
 * Describes the people of the story as data: a name, an everyday outfit, and the looks from which
 * CastMember models meshes and paints portraits. The members are static, so scenes and games in
 * one process share them. Creating them models nothing, because CastMember wraps its meshes in
 * functions that run on first need.
 */
namespace Mavrelle.Content;

public static class Cast
{
    /// <summary>
    /// The trinket functions read these when hair is first modelled, not when the members are
    /// created.
    /// </summary>
    static readonly Colour Gold = 0xFFC845, Pearl = 0xFFF8EE;

    /// <summary>
    /// The name is more than a label: it names the root node, and the sum of its letters seeds the
    /// Face, so a rename alters both.
    /// </summary>
    public static readonly CastMember Mother = new("Mother", Wardrobe.MotherDefault,
        new(Physique.Woman, Features.Woman,
            new(Hem: 0.72f, Sleeve: 0.72f, Collar.Round) { Curves = 1, Flare = 0.2f, LegRoom = 1.05f })
        {
            // Looks.Rosy is derived from the skin by multiplication, so changing the skin moves
            // that tint too. Trinkets are modelled into the hair mesh after the hairstyle and
            // share its material.
            Skin = 0xFBCBA8,
            Eyes = 0x4C9A6E,
            Hair = 0x8A4529,
            Hairstyle = Hairstyles.Waves,
            Trinkets = worn => worn.Flower(-54, 34, Pearl),
        })
    {
        // EveryPortrait paints these besides the everyday outfit, three portraits in all for her.
        // An outfit left out is still painted, but only when first asked for.
        Changes = [Wardrobe.MotherSleeping, Wardrobe.MotherOffice],
    };

    /// <summary>
    /// FirstPersonArms also builds from these looks, keeping the cut and skin but taking the
    /// woman's bones. A Flare of 0 lets the top hang straight, and LegRoom stays at the 1.3 of
    /// trousers.
    /// </summary>
    public static readonly CastMember Father = new("Father", Wardrobe.FatherDefault,
        new(Physique.Man, Features.Man, new(Hem: 0.8f, Sleeve: 0.96f, Collar.Shirt) { Flare = 0 })
        {
            Skin = 0xEAB088,
            Eyes = 0x8A5630,
            Hair = 0x573A2D,
            Hairstyle = Hairstyles.QuiffAndBeard,
        })
    {
        Changes = [Wardrobe.FatherSleeping, Wardrobe.FatherOffice, Wardrobe.FatherParty],
    };

    /// <summary>
    /// The with expression copies Features.Child, so the freckles stay his and do not reach Eva.
    /// </summary>
    public static readonly CastMember Leo = new("Leo", Wardrobe.Leo,
        new(Physique.Boy, Features.Child with { HasFreckles = true }, new(Hem: 0.8f, Sleeve: 0.34f, Collar.Band))
        {
            Skin = 0xF4BF98,
            Eyes = 0x8A5630,
            Hair = 0x6B412B,
            Hairstyle = Hairstyles.Tousled,
        });

    public static readonly CastMember Eva = new("Eva", Wardrobe.Eva,
        new(Physique.Girl, Features.Child with { HasLashes = true },
            new(Hem: 0.62f, Sleeve: 0.3f, Collar.Round) { Flare = 0.28f, LegRoom = 1.05f })
        {
            Skin = 0xFBCBA8,
            Eyes = 0x4C9A6E,
            Hair = 0xB5602F,
            Hairstyle = Hairstyles.Bunches,
        });

    /// <summary>
    /// Only the nose departs from Features.Man, 1.42 against 1.25.
    /// </summary>
    public static readonly CastMember Pharmacist = new("Pharmacist", Wardrobe.Pharmacist,
        new(Physique.Man, Features.Man with { Nose = 1.42f }, new(Hem: 0.66f, Sleeve: 0.96f, Collar.Shirt))
        {
            Skin = 0xF2BFA0,
            Eyes = 0x5A8DBE,
            Hair = 0xB9B5B8,
            Hairstyle = Hairstyles.Receding,
            Trinkets = worn => worn.Glasses(0x54414A).Moustache(),
        });

    /// <summary>
    /// A jaw of 2.6 is squarer than the 2.15 of Features.Woman; the lashes and lipstick are kept
    /// from there.
    /// </summary>
    public static readonly CastMember FlowerLady = new("Flower lady", Wardrobe.FlowerLady,
        new(Physique.Woman, Features.Woman with { Jaw = 2.6f, Nose = 1.12f, EyeSize = 0.92f, Blush = 0.85f },
            new(Hem: 0.56f, Sleeve: 0.42f, Collar.Round) { Curves = 0.7f, Flare = 0.2f, LegRoom = 1 })
        {
            Skin = 0xF8CDB2,
            Eyes = 0x6F93B8,
            Hair = 0xDDD6DE,
            Hairstyle = Hairstyles.Bun,
            Trinkets = worn => worn.Earrings(Pearl).Flower(46, 44, 0xF2807A, 0.022f).Flower(68, 26, 0xC59BE8),
        });

    public static readonly CastMember Receptionist = new("Receptionist", Wardrobe.Receptionist,
        new(Physique.Woman, Features.Woman with { EyeSize = 0.95f, Nose = 0.9f },
            new(Hem: 0.78f, Sleeve: 0.95f, Collar.Band) { Curves = 1 })
        {
            Skin = 0xF6D0AA,
            Eyes = 0x6B4329,
            Hair = 0x332C3B,
            Hairstyle = Hairstyles.Bob,
            Trinkets = worn => worn.Headset(0xD8DEE9),
        });

    public static readonly CastMember Doctor = new("Doctor", Wardrobe.Doctor,
        new(Physique.Woman, Features.Woman with { Lipstick = 0xB04552, Nose = 1.08f },
            new(Hem: 0.62f, Sleeve: 0.95f, Collar.Band) { Curves = 0.8f })
        {
            Skin = 0xCE9268,
            Eyes = 0x70442A,
            Hair = 0x352830,
            Hairstyle = Hairstyles.Bun,
            Trinkets = worn => worn.Glasses(0xB8484F).Earrings(Gold),
        });

    public static readonly CastMember Nurse = new("Nurse", Wardrobe.Nurse,
        new(Physique.Woman, Features.Woman with { Jaw = 2.4f, Lipstick = 0xA8464F, Nose = 1.12f },
            new(Hem: 0.77f, Sleeve: 0.34f, Collar.Band) { Curves = 0.9f })
        {
            Skin = 0xAE7452,
            Eyes = 0x6B4329,
            Hair = 0x43302C,
            Hairstyle = Hairstyles.Curls,
            Trinkets = worn => worn.NursesCap(0x3FA79C).Earrings(Gold),
        });

    /// <summary>
    /// Must stay below the members: static fields are initialised in the order they are written, so
    /// higher up this list would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<CastMember> All =
        [Mother, Father, Leo, Eva, Pharmacist, FlowerLady, Receptionist, Doctor, Nurse];
}

/*
 * Builds each person's outfits once, as static textures. Assigning an Outfit to a Texture field
 * runs its implicit conversion, which paints the pieces. Weave goes on the top and the sleeves,
 * Front on the top alone and after the weave, and LegWeave on the trousers. Collar and Cuffs fall
 * back to Trim, which also colours the hem, while a weave that starts with Dye hides Trim on the
 * top and sleeves. Positions are in centimetres on a top 84 wide and 80 long.
 */
namespace Mavrelle.Content;

/// <summary>Everyone's clothes. To change a parent's, set one of theirs as the texture of the body material.</summary>
public static class Wardrobe
{
    /// <summary>
    /// These colours must stay above the outfits: static fields are set in the order written, and
    /// an outfit reads them while it is being built.
    /// </summary>
    static readonly Colour Cream = 0xFFF8EE, Gold = 0xFFC845, Coral = 0xF2807A, Teal = 0x3FA79C, Navy = 0x44527E;
    static readonly Colour Leather = 0x7A4B35, Coat = 0xFBFCFF;

    public static readonly Texture MotherDefault = new Outfit(Trim: Cream, Trousers: 0x566C9E, Shoes: 0xF3C05C)
    {
        Weave = cloth => cloth.Dye(Coral).Daisies(Cream, Gold, 8, 1.35f),
        Front = top => top.Belt(0xD9605F, 21.5f, 1.8f)
            .Mirrored(bow => bow.Shape(0xC95356, "M0 22.4 C5 18 6 26 0 22.4 L2.4 28", 0.9f)),
    };

    public static readonly Texture MotherSleeping = new Outfit(Trim: Cream, Trousers: 0xB9A5E2, Shoes: 0xF7B9C8)
    {
        Weave = NightSky,
        LegWeave = NightSky,
        Front = top => top.Buttons(Cream, 9, 7, 6),
    };

    public static readonly Texture MotherOffice = new Outfit(Trim: 0x338F86, Trousers: 0x3F4662, Shoes: Leather)
    {
        Weave = cloth => cloth.Dye(Teal),
        Front = top => top.Lapels(Teal, Cream, 24).Buttons(Gold, 27, 7, 2).Mirrored(side => side.Pocket(Teal, 10, 40, 6)),
        Collar = Cream,
        Cuffs = Cream,
    };

    public static readonly Texture FatherDefault = new Outfit(Trim: 0x4A83B3, Trousers: 0xC9A57A, Shoes: Leather)
    {
        Weave = cloth => cloth.Dye(0x5D9BCB).Stripes(Colour.White.Faded(0.06f), 1.6f, 0.6f),
        Front = top => top.Belt(Cream, 14, 1).Belt(Gold, 16, 3.4f).Belt(Cream, 20.4f, 1),
        Collar = Cream,
    };

    public static readonly Texture FatherSleeping = new Outfit(Trim: 0x5C86BC, Trousers: 0xA9CBEE, Shoes: 0x8C7BB5)
    {
        Weave = PyjamaStripes,
        LegWeave = PyjamaStripes,
        Front = top => top.Patch(0x5C86BC, 0, 0, 2.6f, 80).Buttons(Cream, 9, 8, 5).Pocket(0xA9CBEE, 8, 14, 5.5f),
    };

    public static readonly Texture FatherOffice = new Outfit(Trim: Navy, Trousers: Navy.Darker(0.1f), Shoes: 0x4A3029)
    {
        Weave = cloth => cloth.Dye(Navy),
        Front = top => top.Lapels(Navy, Coat, 28).Tie(0xE05F5A, 25).Buttons(0xD9B36A, 31, 7, 2)
            .Shape(Coat, "M7.5 17 l2 -2.2 l2 2.2Z")
            .Mirrored(side => side.Patch(Navy.Darker(0.25f), 10, 40, 7, 1.2f, 0.4f)),
        Collar = Coat,
        Cuffs = Coat,
        Soles = 0x33262A,
    };

    public static readonly Texture FatherParty = new Outfit(Trim: 0x8B4A6B, Trousers: 0x4B3F5E, Shoes: Leather)
    {
        Weave = cloth => cloth.Dye(0xFFF1DC).Dots(0xF59BB4, 5, 0.6f),
        Front = top => top.Mirrored(side => side.Shape(0x8B4A6B, "M-0.1 24 L6 6 L6.5 -2 H14 V14 Q21 24 28 14 V-2 H44 V82 H-0.1Z")
            .Shape(0x5DA9E0, "M0 5.4 L4 3.4 V7.6Z").Patch(0x6D3753, 9, 37, 6, 1, 0.4f)).Dot(0x4690C8, 0, 5.4f, 0.9f)
            .Buttons(Gold, 27, 6, 4),
        Collar = Cream,
        Cuffs = Cream,
    };

    internal static readonly Texture Leo = new Outfit(Trim: 0x4C9E60, Trousers: 0x4F6FA8, Shoes: 0xE8645C)
    {
        Weave = cloth => cloth.Dye(0x6DBE7B).Hoops(Cream, 9, 3),
        Front = top => top.Dot(Navy, 0, 21, 7).Star(Gold, 0, 21.3f, 5.5f),
    };

    internal static readonly Texture Eva = new Outfit(Trim: 0xF58FA8, Trousers: Cream, Shoes: 0xF0708F)
    {
        Weave = cloth => cloth.Dye(0xFFD166).Dots(Cream, 7, 1.2f),
        Front = top => top.Belt(0xF58FA8, 26, 3.4f).Daisy(Cream, Coral, 0, 27.7f, 4),
        LegWeave = legs => legs.Hoops(0xF9B9C8, 8, 4),
        Collar = Cream,
    };

    internal static readonly Texture Pharmacist = new Outfit(Trim: Coat, Trousers: 0x6B7280, Shoes: Leather)
    {
        Weave = cloth => cloth.Dye(Coat),
        Front = top => WhiteCoat(top, 0xBFE6D2).Tie(0x3C9A6E, 21).Patch(0x3CB57E, 9, 15, 1.5f, 4.5f)
            .Patch(0x3CB57E, 9, 16.5f, 4.5f, 1.5f),
        Collar = 0xBFE6D2,
    };

    internal static readonly Texture FlowerLady = new Outfit(Trim: Cream, Trousers: 0xE8D5C4, Shoes: 0x6FA06B)
    {
        Weave = cloth => cloth.Dye(0xFBE3E6).Checks(((Colour)0xEE7F9A).Faded(0.4f), 4),
        Front = top => top.Shape(0x74AE7A, "M-7 12 H7 L9 29 H15 V70 Q0 76 -15 70 V29 H-9Z").Belt(0x588F60, 28, 2.2f)
            .Pocket(0x94C797, 0, 42, 11)
            .Mirrored(side => side.Shape(0x588F60, "M6 13 L8 0", 1.6f).Dot(Gold, 5.6f, 13.8f, 0.8f))
            .Daisy(Cream, Gold, 0, 20, 3.2f),
    };

    internal static readonly Texture Receptionist = new Outfit(Trim: 0x3F70AC, Trousers: 0x39466B, Shoes: 0x39303F)
    {
        Weave = cloth => cloth.Dye(0x4F86C6),
        Front = top => top.Lapels(0x4F86C6, Cream, 22).Buttons(Gold, 26, 7, 2).Badge(Coral)
            .Mirrored(scarf => scarf.Shape(Gold, "M0 0.5 Q5 6 2.8 11 Q-1 7 0 0.5")),
        Collar = Gold,
        Cuffs = Cream,
    };

    internal static readonly Texture Doctor = new Outfit(Trim: Coat, Trousers: 0x3E6F78, Shoes: 0x39303F)
    {
        Weave = cloth => cloth.Dye(Coat),
        Front = top => WhiteCoat(top, 0xE98A6B).Mirrored(side => side.Shape(0x3D4660, "M5.5 0 Q8 6 7 17", 1.1f))
            .Dot(0x8E99AB, 7, 19, 2.2f).Dot(0xDDE4EE, 7, 19, 1.4f).Shape(0x8E99AB, "M-9 24 Q-9.6 17 -7 17 Q-4.4 17 -5 24", 0.7f),
        Collar = 0xE98A6B,
    };

    internal static readonly Texture Nurse = new Outfit(Trim: Cream, Trousers: 0x58B5AB, Shoes: Coat)
    {
        Weave = cloth => cloth.Dye(0x6CCBC0),
        Front = top => top.Shape(Cream, "M-6 0 L0 11 L6 0", 1.4f).Badge(Coral)
            .Mirrored(side => side.Pocket(0x6CCBC0, 9, 39, 7.5f)),
    };

    /// <summary>
    /// Shared by top, sleeves and legs, where the 7 cm spacing is refitted: 36 cm of leg takes 5
    /// stars at 7.2.
    /// </summary>
    static void NightSky(Cloth cloth) => cloth.Dye(0xB9A5E2).Stars(0xFFF0B8, 7, 1.2f);

    static void PyjamaStripes(Cloth cloth) => cloth.Dye(0xA9CBEE).Stripes(Cream, 4, 1.4f);

    /// <summary>
    /// Returns the cloth so that a tie or a badge can be chained on, over the lapels.
    /// </summary>
    static Cloth WhiteCoat(Cloth top, Colour under) =>
        top.Lapels(Coat, under, 24).Buttons(0xC5CCDA, 28, 8, 3).Mirrored(side => side.Pocket(Coat, 10, 43, 7.5f));
}

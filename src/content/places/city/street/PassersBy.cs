/*
 * Defines six townsfolk and four closed walking routes, and puts the people into the town. AddAll
 * builds a figure for each person, hangs it under a node of its own, and gives that node a
 * Stroller with a route and a starting distance, plus a collider and a body. From then on the
 * Stroller moves the node. The routes are made by Round, for a lap of a block, and UpAndDown, for
 * a stretch walked there and back.
 */
using static Mavrelle.Content.Palette;
using static Mavrelle.Content.TownPlan;

namespace Mavrelle.Content;

/// <summary>
/// Townsfolk on the pavements, in the family's sight: round the two blocks inside the ring road, and up and down two streets
/// on the outer side, where the family has no call.
/// </summary>
public static class PassersBy
{
    /// <summary>From the middle of the road: clear of the lamps and benches, and of the fronts of the plots.</summary>
    public const float Line = HalfRoad + 2;

    // They are seen only as they pass, so their clothes need half the detail: a quarter of the memory.
    const int InPassing = Fabric.TextureSize / 2;

    /// <summary>
    /// Height is a factor, multiplied by a person's stature to size the collider. ClearOfCorners is
    /// how far the outer walks stop short of the streets' ends, and Across is the gap between the
    /// way there and the way back.
    /// </summary>
    const float CornerLength = 1.5f, Girth = 0.28f, Height = 1.6f, ClearOfCorners = 8, Across = 0.8f;

    /// <summary>
    /// The face is Features.Man with one value changed, so an edit to that shared face reaches this
    /// person too. Plain hex numbers convert to Colour, which lets them mix with palette names.
    /// </summary>
    static readonly CastMember Student = new("Student",
        new Outfit(Trim: 0xD9A93C, Trousers: 0x4C5A7A, Shoes: 0xF2F0EA)
        {
            Detail = InPassing,
            Weave = cloth => cloth.Dye(Mustard).Hoops(Cream, 10, 1.2f),
            Front = top => top.Star(Coral, 0, 22, 4),
        },
        new(Physique.Man, Features.Man with { Nose = 1.1f }, new(Hem: 0.8f, Sleeve: 0.9f, Collar.Band) { Flare = 0 })
        {
            Skin = 0x9C6644,
            Eyes = 0x4A3326,
            Hair = 0x2B2224,
            Hairstyle = Hairstyles.Tousled,
        });

    /// <summary>
    /// The pockets repeat the trim's 0x9C7FC4, so change the two together to keep them matching.
    /// </summary>
    static readonly CastMember Granny = new("Granny",
        new Outfit(Trim: 0x9C7FC4, Trousers: 0x6E6A86, Shoes: 0x8C5A4A)
        {
            Detail = InPassing,
            Weave = cloth => cloth.Dye(0xB79EDB).Dots(Cream, 6, 0.7f),
            Front = top => top.Buttons(Cream, 10, 7, 5).Mirrored(side => side.Pocket(0x9C7FC4, 10, 40, 7)),
        },
        new(Physique.Woman, Features.Woman with { Jaw = 2.5f, Blush = 0.8f },
            new(Hem: 0.62f, Sleeve: 0.95f, Collar.Round) { Curves = 0.6f, Flare = 0.25f, LegRoom = 1 })
        {
            Skin = 0xF6D2BC,
            Eyes = 0x6B8FB5,
            Hair = 0xE4E0E6,
            Hairstyle = Hairstyles.Bob,
        });

    /// <summary>
    /// Weave dyes the cloth one plain colour, which leaves the belt as the top's only pattern.
    /// </summary>
    static readonly CastMember Runner = new("Runner",
        new Outfit(Trim: 0x2F8F7F, Trousers: 0x3D3F55, Shoes: Coral)
        {
            Detail = InPassing,
            Weave = cloth => cloth.Dye(0x4CB8A6),
            Front = top => top.Belt(Cream, 18, 2),
        },
        new(Physique.Woman, Features.Woman with { HasFreckles = true },
            new(Hem: 0.76f, Sleeve: 0.3f, Collar.Band) { Curves = 1 })
        {
            Skin = 0xF1C19E,
            Eyes = 0x4F7F5A,
            Hair = 0xC98A3A,
            Hairstyle = Hairstyles.Ponytail,
        });

    /// <summary>
    /// The checks are a faded version of the trim colour. The cast is needed because Faded belongs
    /// to Colour and cannot be called on a number.
    /// </summary>
    static readonly CastMember Gardener = new("Gardener",
        new Outfit(Trim: 0x5E8F4E, Trousers: 0x7A5A44, Shoes: 0x4A3029)
        {
            Detail = InPassing,
            Weave = cloth => cloth.Dye(0x86B66F).Checks(((Colour)0x5E8F4E).Faded(0.45f), 5),
            Collar = Cream,
        },
        new(Physique.Woman, Features.Woman with { Jaw = 2.4f, Nose = 1.1f },
            new(Hem: 0.74f, Sleeve: 0.6f, Collar.Shirt) { Curves = 0.9f })
        {
            Skin = 0x7E5237,
            Eyes = 0x3E2A20,
            Hair = 0x231C22,
            Hairstyle = Hairstyles.Curls,
        });

    /// <summary>
    /// The lapels use the same 0xA47A5C as the dyed cloth, so they read as part of the jacket; a
    /// new cloth colour has to be set in both places.
    /// </summary>
    static readonly CastMember Gentleman = new("Gentleman",
        new Outfit(Trim: 0x8A6248, Trousers: 0x5B5560, Shoes: 0x3E2A26)
        {
            Detail = InPassing,
            Weave = cloth => cloth.Dye(0xA47A5C).Checks(((Colour)0x7A553F).Faded(0.35f), 6),
            Front = top => top.Lapels(0xA47A5C, Cream, 26).Tie(0x4C7FB8, 24).Buttons(0xD9B36A, 30, 7, 2),
            Collar = Cream,
            Cuffs = Cream,
        },
        new(Physique.Man, Features.Man with { Nose = 1.35f, Brow = 0.007f }, new(Hem: 0.8f, Sleeve: 0.96f, Collar.Shirt))
        {
            Skin = 0xF0C2A2,
            Eyes = 0x6B4A33,
            Hair = 0x9C9498,
            Hairstyle = Hairstyles.Receding,
            Trinkets = worn => worn.Glasses(0x3E3440),
        });

    /// <summary>
    /// Coral appears in both the daisies and the earrings, to tie the outfit together.
    /// </summary>
    static readonly CastMember Shopper = new("Shopper",
        new Outfit(Trim: 0xE0B23E, Trousers: 0x6F86B5, Shoes: 0xF3F0E6)
        {
            Detail = InPassing,
            Weave = cloth => cloth.Dye(Butter).Daisies(Cream, Coral, 9, 1.2f),
            Collar = Cream,
        },
        new(Physique.Woman, Features.Woman with { EyeSize = 0.96f, Lipstick = 0xC9566A },
            new(Hem: 0.66f, Sleeve: 0.5f, Collar.Round) { Curves = 1, Flare = 0.3f, LegRoom = 1.05f })
        {
            Skin = 0xD9A07A,
            Eyes = 0x5A3A2A,
            Hair = 0x3A2622,
            Hairstyle = Hairstyles.Bun,
            Trinkets = worn => worn.Earrings(Coral),
        });

    static readonly Route RoundTheHouses = Round("Round the houses", West, Middle);
    static readonly Route RoundThePark = Round("Round the park", Middle, East);

    /// <summary>
    /// Runs outside the ring road, on the west pavement. The outward direction points away from the
    /// road, so the way back is further from the kerb.
    /// </summary>
    static readonly Route WestStreet = UpAndDown("Up the west street", new(West - Line, 0, South + ClearOfCorners),
        new(West - Line, 0, North - ClearOfCorners), -Vector3.UnitX);

    /// <summary>
    /// The same walk laid along X, on the pavement south of the ring road, with the way back
    /// further south.
    /// </summary>
    static readonly Route SouthStreet = UpAndDown("Along the south street", new(West + ClearOfCorners, 0, South - Line),
        new(Middle - ClearOfCorners, 0, South - Line), -Vector3.UnitZ);

    /// <summary>
    /// Has to stay below the four routes: static fields are initialised in the order written, so
    /// higher up it would collect unset values.
    /// </summary>
    public static readonly IReadOnlyList<Route> Rounds = [RoundTheHouses, RoundThePark, WestStreet, SouthStreet];

    /// <summary>
    /// Share is the part of the route already walked at the start. The two people on a block are
    /// half a lap apart, and as strollers have one common pace, that gap holds until one of them
    /// waits for the player.
    /// </summary>
    public static void AddAll(Node town)
    {
        (CastMember Who, Route Round, float Share)[] walks =
        [
            (Student, RoundTheHouses, 0), (Granny, RoundTheHouses, 0.5f), (Runner, RoundThePark, 0.15f),
            (Gardener, RoundThePark, 0.65f), (Gentleman, WestStreet, 0), (Shopper, SouthStreet, 0.4f),
        ];
        foreach (var (who, round, share) in walks)
        {
            // The figure gets a node beneath the stroller's so that Stroller can hide it at a
            // distance while the parent, with its component and collider, goes on moving.
            var (person, stroller) = (who.Build(), town.AddChild(who.Name));
            stroller.AddChild(person.Root).Show();
            stroller.Add(new Stroller
            {
                Round = round,
                Animator = person.Animator,
                Figure = person.Root,
                StartAt = round.Length * share,
            });

            // Solid to the player; the body keeps them out of the ground that walkers plan over.
            var height = who.Physique.Stature * Height;
            // The centre is half the height up, which puts the capsule's bottom at the feet. A
            // stature of 1.1 gives a height of 1.76 and a centre at 0.88.
            stroller.Add(new CapsuleCollider { Radius = Girth, Height = height, Centre = new(0, height / 2, 0) });
            // Stroller sets the pose itself, so neither gravity nor collisions may move the body.
            stroller.Add(new Body { IsKinematic = true, HasGravity = false });
        }
    }

    /// <summary>Along a stretch of pavement and back, a little further from the kerb, turning round at each end.</summary>
    static Route UpAndDown(string name, Vector3 from, Vector3 to, Vector3 outward)
    {
        // The loop begins and ends in the middle of the near leg, so its seam falls on a straight
        // and not on a turn. Half of Across as the corner length lets two corners share the short
        // 0.8 leg, giving one smooth turn. From z = 8 to 40, the points are at z = 24, 40, 40, 8,
        // 8 and 24.
        var (middle, back) = ((from + to) / 2, outward * Across);
        return new(name, Across / 2, middle, to, to + back, from + back, from, middle);
    }

    /// <summary>Once round the pavement of the block between two streets, starting on its south side.</summary>
    static Route Round(string name, float west, float east)
    {
        // Line is measured inwards from the middle of the surrounding roads, so the walk stays on
        // the block's own pavement.
        var (left, right, near, far) = (west + Line, east - Line, South + Line, North - Line);
        var start = new Vector3((west + east) / 2, 0, near);
        // Goes west, north, east and back along the south. Repeating the start closes the loop,
        // and starting mid-side leaves four true corners to round.
        return new(name, CornerLength, start, new(left, 0, near), new(left, 0, far), new(right, 0, far), new(right, 0, near),
            start);
    }
}

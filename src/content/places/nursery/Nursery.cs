/*
 * Builds the baby room's wallpaper and furniture choices as nodes under one root and registers
 * them with a BabyRoomManager. AddTo hangs the texture list on the root, makes one wallpaper node,
 * then gives each entry of Things an empty node followed by its models. Category wraps those nodes
 * in the components the manager reads. The wallpaper and the models start hidden, and position in
 * a list is what identifies a choice.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>The baby room's wallpaper and furniture, as the player has chosen them.</summary>
public static class Nursery
{
    /// <summary>
    /// Used both to paint a paper and to lay it on the wall; the two must agree or the motifs
    /// change size.
    /// </summary>
    const float RepeatMetres = 0.7f;

    /// <summary>
    /// Shared by cradles and mobiles, so that a mobile hangs over whichever cradle is shown.
    /// </summary>
    public static readonly Pose CradleSpot = BabyRoom.Plan.North(-7.5f);

    /// <summary>By the wall item's index. The first is the bare wall.</summary>
    internal static readonly Texture?[] Papers =
    [
        null,
        Paper(Sky, c => Patterns.Scatter((x, y) => c.Cloud(x, y, 42, White))),
        Paper(Blush, c => Patterns.Scatter((x, y) => c.Heart(x, y, 26, White))),
        Paper(Navy.Lighter(0.3f), c => Patterns.Scatter((x, y) => c.Star(x, y, 26, Butter))),
        Paper(Mint, c => Patterns.Scatter((x, y) => c.Flower(x, y, 30, White, Mustard))),
    ];

    /// <summary>
    /// Item order matters: the empty choice goes in front, so Items[2] becomes entry 3 of its
    /// category.
    /// </summary>
    internal static readonly Dictionary<BabySubRoomCatagory, (Model[] Items, Pose Spot)> Things = new()
    {
        [BabySubRoomCatagory.Babycradle] = (NurseryThings.Cradles, CradleSpot),
        [BabySubRoomCatagory.BabyCradleToy] = (NurseryThings.Mobiles, CradleSpot),
        [BabySubRoomCatagory.Carpet] = (NurseryThings.Carpets, new(BabyRoom.Plan.Centre)),
        [BabySubRoomCatagory.Closets] = (NurseryThings.Closets, BabyRoom.Plan.East(-4)),
        [BabySubRoomCatagory.Chairs] = (NurseryThings.Chairs, BabyRoom.Plan.West(-4.3f).Turned(-20)),
        [BabySubRoomCatagory.Shelfs] = (NurseryThings.Shelves, BabyRoom.Plan.West(-2.5f)),
    };

    // Hung just in front of the room's own walls.
    static readonly Model Walls = new(m => RoomShell.EachStretch(m, BabyRoom.Plan, (wall, length, bottom) =>
    {
        // Centres the paper between the stretch's bottom and the ceiling: a bottom of 2 under a
        // height of 3 gives a middle of 2.5 and a paper 1 high.
        var middle = new Vector3(0, (bottom + RoomPlan.Height) / 2, 0.004f);
        wall.In(Finish.Plaster with { RepeatMetres = RepeatMetres })
            .Flat(middle, new(length, RoomPlan.Height - bottom), Cream.Lighter(0.4f));
        wall.In(Finish.Plaster).Block(middle with { Z = -0.03f }, new(length, RoomPlan.Height - bottom, 0.05f));
    }));

    public static BabyRoomManager AddTo(Scene scene)
    {
        var root = scene.Add("Nursery");
        root.Add(new TextureAndColourManger { WallsTextureInfo = Papers });
        // Walls have a single entity, because their choices differ by texture and not by node.
        var walls = Category(root, BabySubRoomCatagory.BabyRoomWalls, BabySubRoomType.Texture,
            [Walls.AddTo(root.AddChild("Wallpaper").Hidden())]);

        // Each kind's first item is the empty choice.
        var furniture = Things.Select(kind => Category(root, kind.Key, BabySubRoomType.Prop,
            [root.AddChild("Nothing"),
                .. kind.Value.Items.Select(item => item.AddTo(root.AddChild($"{kind.Key}", kind.Value.Spot).Hidden()))]));
        // The furniture query is lazy, so its nodes are made here, as it is spread. Enumerating it
        // a second time would add a second set to the root.
        return root.Add(new BabyRoomManager { roomThingsCatagories = [walls, .. furniture] });
    }

    /// <summary>
    /// The components go on the root and only point at their entities, which may be hidden. The
    /// item components are added before the category that lists them.
    /// </summary>
    static RoomThingsCatagory Category(Node root, BabySubRoomCatagory kind, BabySubRoomType type, Node[] entities) =>
        root.Add(new RoomThingsCatagory
        {
            BabySubRoomCatagory = kind,
            babySubRoomType = type,
            roomThingsTypes = [.. entities.Select(entity => root.Add(new RoomThingsType { Entity = entity }))],
        });

    static Texture Paper(Colour ground, Action<SkiaSharp.SKCanvas> motifs) =>
        Patterns.Repeating(RepeatMetres, Finish.Plaster, c =>
    {
        // The ground goes first, since a fill would cover motifs already drawn.
        c.Fill(ground);
        motifs(c);
    }).Texture!;
}

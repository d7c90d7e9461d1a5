/*
 * Lays out the bedroom that Leo and Eva share, with a bed each on the north wall and a chest with
 * a lamp between them. LeoBed and EvaBed anchor the pillows, quilts and pictures, and one loop
 * dresses both beds. House.Lamps collects Lamp, and Nightfall puts a light at that point, so it
 * has to stay inside the lamp that Room models.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

public static class KidsBedroom
{
    public const float BedWidth = 0.95f;

    public static readonly RoomPlan Plan = new("Children's bedroom", -3.6f, 1.4f, 1, 6, HouseDoors.Kids, HouseDoors.KidsWashroom);

    public static readonly Pose LeoBed = Plan.North(-2.5f), EvaBed = Plan.North(0.3f);

    public static readonly Pose LeoPillow = LeoBed.Moved(0, Seating.MattressHeight, 0.36f),
        EvaPillow = EvaBed.Moved(0, Seating.MattressHeight, 0.36f);

    /// <summary>
    /// A spot at floor level on the chest between the beds. The table lamp stands on the chest at
    /// 0.55 and Lamp lies 0.3 above that, at 0.85, so a new chest height must be carried into both.
    /// </summary>
    static readonly Pose Nightstand = Plan.North(-0.85f, 0.2f);

    /// <summary>Inside the shade of the lamp between the beds.</summary>
    public static Vector3 Lamp => Nightstand.Point(new(0, 0.85f, 0));

    public static readonly FurnishedRoom Room =
        new(Plan, new(Patterns.Boards, Oak, Patterns.Stars, Ice) { Dado = (Finish.Plaster, Mint, 0.9f) }, m =>
    {
        foreach (var (bed, frame, quilt, art) in new[] { (LeoBed, Teal, Denim, Artworks.Boat),
            (EvaBed, Coral, Lilac, Artworks.Rainbow) })
        {
            m.At(bed).Stand(s => s.Bed(BedWidth, frame));
            m.At(bed).Quilt(BedWidth, quilt);
            m.At(bed).Framed(0, 1.65f, 0.52f, art, White);
        }
        m.At(EvaBed).At(0.3f, 0.53f, 1.85f, -30).Teddy(White, earLength: 0.08f);
        m.At(Plan.North(-1.1f)).Window(1, Mustard);
        m.At(Plan.North(-1.1f)).Stand(s => s.Chest(new(0.9f, 0.55f, 0.4f), 2, 2, White, Butter));
        m.At(Plan.North(-1.3f, 0.2f)).At(0, 0.55f, 0).Teddy(Walnut.Lighter(0.2f));
        m.At(Nightstand).At(0, 0.55f, 0).TableLamp(Coral);

        m.At(-1.1f, 0, 3.3f).RoundRug(1.05f, Coral, Butter, Mint, Sky, Cream);
        m.At(-0.6f, 0.012f, 3.5f, 30).Blocks();
        m.At(Plan.West(2.7f)).Stand(s => s.Bookcase(2));
        m.At(Plan.West(2.5f, 0.16f)).At(0, 0.86f, 0).Stand(Rocket);
        m.At(Plan.West(3.5f)).Bunting(new(-2.2f, 2.45f, 0.03f), new(2.2f, 2.45f, 0.03f), Bright);
        // Centred on 4.5 and 1.3 long each way, it starts at 3.2 and so stays clear of the
        // washroom door at 2.4 on this wall.
        m.At(Plan.East(4.5f)).Bunting(new(-1.3f, 2.45f, 0.03f), new(1.3f, 2.45f, 0.03f), Bright);
        m.At(Plan.South(-0.3f, 0.35f)).Stand(s => s.Table(1.1f, 0.6f, 0.56f, Mustard));
        // The first angle of a Sculptor's Turned tips the model, so -90 lays the drawing flat,
        // 0.003 above the table top at 0.56 to keep the two surfaces apart.
        m.At(Plan.South(-0.3f, 0.35f)).At(0.2f, 0.563f, 0, 12).Turned(-90).Picture(default, new(0.3f), Artworks.Family);
        m.At(Plan.South(-0.3f, 0.85f)).Turned(0, 170).Scaled(0.72f).Stand(s => s.Chair(White, Teal));
        m.At(Plan.South(-0.3f)).Framed(0, 1.55f, 0.6f, Artworks.Family, Coral);
        m.Ball(new(-1.35f, 0.14f, 1.35f), 0.14f, Berry);
    });

    static void Rocket(Sculptor m)
    {
        m.Lathe(default, White, (0.04f, 0.04f), (0.07f, 0.14f), (0.06f, 0.26f));
        m.Lathe(default, Coral, (0.06f, 0.26f), (0.04f, 0.32f), (0, 0.38f));
        m.Ball(new(0, 0.2f, 0.052f), 0.026f, Sky);
        // Fins at 60, 180 and 300 degrees leave the front free for the round window.
        for (var fin = 0; fin < 3; fin++)
            m.Turned(0, 60 + fin * 120).Egg(new(0, 0.06f, 0.07f), new(0.008f, 0.06f, 0.035f), Coral);
    }
}

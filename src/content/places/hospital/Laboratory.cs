/*
 * Lays out the clinic's scan room: its plan, the poses for people and the probe, the furniture,
 * and two separate models, Stool and Scan. Table is the anchor: AtTable, Belly and Screen are
 * offsets in its own frame, so moving it carries them along. Room's builder stands Couch and
 * Scanner at Table and Screen, and sets the rest along Plan's walls. Static fields initialise from
 * top to bottom, so a pose must stay below the one it derives from.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

public static class Laboratory
{
    public static readonly RoomPlan Plan =
        new("Laboratory", Hospital.X - 1.2f, Hospital.X + 4.8f, 8.5f, 14, Hospital.ToLaboratory);

    /// <summary>On the floor under the patient's hips, facing her feet.</summary>
    public static readonly Pose Table = new(Hospital.X + 2.6f, 0, 12.2f, 180);

    /// <summary>The nurse works from the far side of the table, beside the screen.</summary>
    public static readonly Pose AtTable = Table.Moved(-0.5f, 0, 0.1f).Turned(90),
        NurseSeat = Plan.North(Hospital.X + 0.6f, 1).Turned(20);

    /// <summary>Where the probe rests on the patient, facing as the nurse does.</summary>
    public static readonly Pose Belly = Table.Moved(-0.03f, Examination.TableHeight + 0.235f, -0.03f).Turned(90);

    /// <summary>
    /// Beside the patient's head on the nurse's side, at the height of the screen's centre. Table
    /// faces 180, so a local -0.85 becomes +0.85 in the room, giving Hospital.X + 3.45 and a Z of
    /// 13.05.
    /// </summary>
    public static readonly Pose Screen = Table.Moved(-0.85f, 1.3f, -0.85f).Turned(48);

    /// <summary>
    /// Scan paints 330 by 230 pixels onto this size, 500 to the unit both ways, so a change of
    /// proportions must be made in both places or the picture stretches.
    /// </summary>
    public static readonly Vector2 ScreenSize = new(0.66f, 0.46f);

    public static readonly FurnishedRoom Room = new(Plan, Hospital.DecorIn(Lilac), m =>
    {
        m.CeilingLights(Plan);
        m.At(Table).Stand(Couch);
        // Scanner builds up from the floor, so the pose is flattened here and Scanner adds
        // Screen.Position.Y back itself.
        m.At(Screen with { Position = Screen.Position.Flat() }).Stand(Scanner);
        m.At(NurseSeat).ClinicChair(Teal);
        m.At(Plan.North(Hospital.X + 0.2f)).Stand(s => s.Chest(new(1.6f, 0.8f, 0.45f), 3, 2, White, Sky));
        m.At(Plan.North(Hospital.X + 0.2f, 0.22f)).At(0, 0.8f, 0).Medicines(2);
        m.At(Plan.North(Hospital.X + 2.3f)).Framed(0, 1.85f, 0.75f, ClinicThings.Stork, White);
        m.At(Plan.North(Hospital.X + 0.2f)).WallClock(1.95f, Plum);
        m.At(Plan.East(10.8f)).Window(1.5f, Lilac);
        m.At(Plan.East(9.1f, 0.45f)).Plant(White);
        m.At(Plan.South(Hospital.X + 2.6f)).Stand(s => s.Basin(Lilac));
        m.At(Plan.South(Hospital.X + 0.6f)).Stand(s => s.Shelves(1.1f, 4, White, (shelf, row) => shelf.Medicines(row + 1)));
        m.At(Plan.West(12.8f)).Framed(0, 1.7f, 0.6f, Artworks.Rainbow, White);
    });

    public static readonly Model Stool = new(m =>
    {
        const float height = Seating.SeatHeight * Hospital.PeopleScale;
        m.Lathe(default, Steel, (0.2f, 0), (0.03f, 0.05f), (0.025f, height - 0.05f));
        m.Drum(new(0, height - 0.06f, 0), 0.19f, 0.06f, Teal);
    });

    /// <summary>The baby, as the scanner sees it.</summary>
    public static readonly Model Scan =
        new(m => m.In(Finish.Lit).Picture(new(0, 0, 0.004f), ScreenSize, Texture.Painted(330, 230, c =>
    {
        c.Fill(0x1D2238);
        // The fan's tip, at -50, is cut off by the canvas; its curve is lowest at (170 + 2 * 280 +
        // 170) / 4 = 225, just inside the 230 rows.
        c.Path("M165-50L20 170Q165 280 310 170Z", 0x6E7896);
        c.Oval(165, 132, 104, 68, 0x262C47);
        var dice = new Dice(5);
        for (var speck = 0; speck < 500; speck++) c.Box(dice.Between(30, 300), dice.Between(0, 225), 4, 1, White.Faded(0.12f));
        Colour baby = 0xDCE4F5;
        c.Dot(116, 132, 31, baby);
        c.Dot(122, 101, 5, baby);
        c.Oval(178, 156, 47, 27, baby);
        c.Path("M160 142L166 118L153 108M208 152L204 120L230 126L236 116", baby, 12);
        c.Path("M104 114Q108 121 115 117", 0x6E7896, 2);
        c.Heart(170, 156, 9, Coral);
        c.Words("142 bpm", 282, 16, 16, Mint);
    })));

    static void Couch(Sculptor m)
    {
        const float top = Examination.TableHeight;
        m.Slab(new(0, 0, 0.2f), new(0.44f, top - 0.1f, 1.1f), 0.04f, White);
        m.Slab(new(0, top - 0.1f, 0.42f), new(0.6f, 0.1f, 1.1f), 0.045f, Sky);
        // The backrest tilts about the pad's head end with its upper face level with the pad, so
        // the two stay joined if the angle changes.
        var backrest = m.At(0, top, -0.12f).Turned(Examination.BackrestDegrees);
        backrest.Box(new(0, -0.05f, -0.42f), new(0.6f, 0.1f, 0.9f), 0.045f, Sky);
        backrest.Cushion(new(0, 0.01f, -0.66f), new(0.42f, 0.07f, 0.28f), White);
    }

    static void Scanner(Sculptor m)
    {
        m.Slab(new(0, 0.05f, -0.05f), new(0.5f, 0.7f, 0.42f), 0.06f, White);
        m.Slab(new(0, 0.75f, 0), new(0.56f, 0.05f, 0.48f), 0.022f, Lilac);
        for (var i = 0; i < 5; i++) m.Drum(new(i * 0.09f - 0.18f, 0.8f, 0.14f), 0.026f, 0.015f, Bright(i));
        m.Tube(0.03f, White, new(0, 0.8f, -0.08f), new(0, 1.2f, -0.08f));
        m.Box(new(0, Screen.Position.Y, -0.032f), new(ScreenSize + new Vector2(0.07f), 0.06f), 0.028f, White);
        // This dark panel lies 0.002 before the casing; Scan's picture sits 0.004 forward of its
        // own origin, so at Screen's pose it covers the panel.
        m.In(Finish.Lit).Flat(new(0, Screen.Position.Y, 0), ScreenSize, 0x1D2238);
    }
}

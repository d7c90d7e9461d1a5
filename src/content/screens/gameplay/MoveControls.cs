/*
 * Builds the look field, the stick, the jump button, the cross-hair and the drive button under the
 * play panel. The look field is added first, so the other controls lie over it. Each lesson is a
 * child of the control it teaches or of that control's group, so it hides along with it, and it
 * reads that control's value to tell when the player is practising.
 */
namespace Mavrelle.Content;

/// <summary>What walks, turns and drives the player.</summary>
/// <param name="Walking">Holds the stick and the jump button, which come and go together.</param>
/// <param name="Drive">Starts hidden.</param>
public sealed record MoveControls(Node Walking, Joystick Stick, HoldButton Jump, LookField Look, Node CrossHair, Node Drive)
{
    /// <summary>
    /// KeyReach puts the letters inside the pad: 60 plus half a label's 30 is 75, within the pad's
    /// radius of 84.
    /// </summary>
    const float StickSize = 168, KeyReach = 60;

    static HudWords Words => ScreenWords.All.Hud;

    public static MoveControls Build(Node play)
    {
        var look = play.AddChild("Look").Add<LookField>();
        Lesson.Add(look.Node, Words.LearnToLook, Icons.Mouse, At.BottomLeft(24, 282, 270, 48), () => look.Drag != default);

        var walking = play.AddChild("Walking");
        var stick = AddStick(walking);
        // The stick must exist before this, as the lesson watches it. The hint starts at 226,
        // clear of the stick's top at 208, and ends at 274, below the look hint at 282.
        Lesson.Add(walking, Words.LearnToWalk, Icons.Person, At.BottomLeft(24, 226, 360, 48), () => stick.Value != default);
        var jump = walking.Round("Jump", Icons.Up, At.BottomRight(40, 48, 72, 72), Theme.Paper, new HoldButton())
            .WithKey("Space");
        return new(walking, stick, jump, look, AddCrossHair(play), AddDriveButton(play));
    }

    static Joystick AddStick(Node parent)
    {
        var pad = parent.Area("Stick", At.BottomLeft(40, 40, StickSize, StickSize));
        pad.Picture(UiShapes.Disc, At.Fill(), Theme.Night.Faded(0.3f));
        pad.Picture(UiShapes.Ring, At.Fill(), Theme.Paper.Faded(0.75f));
        foreach (var (key, x, y) in new[] { ("W", 0, 1), ("A", -1, 0), ("S", 0, -1), ("D", 1, 0) })
            pad.Heading(key, At.Centre(x * KeyReach, y * KeyReach, 30, 30), Theme.SmallSize, Theme.Paper);
        var knob = pad.Card("Knob", At.Centre(74, 74), radius: 37);
        knob.Picture(UiShapes.Disc, At.Fill(14), Theme.Cream);
        return pad.Add(new Joystick { Knob = knob });
    }

    static Node AddCrossHair(Node parent)
    {
        var crossHair = parent.Area("Cross-hair", At.Centre(12, 12));
        crossHair.Picture(UiShapes.Disc, At.Fill(), Theme.Glass);
        // Inset by 2, which leaves the Glass disc as a thin edge round the dot.
        crossHair.Picture(UiShapes.Disc, At.Fill(2));
        return crossHair;
    }

    static Node AddDriveButton(Node parent)
    {
        // Overlaps the jump button's corner and carries the same Space key, so it should show only
        // while Walking is hidden.
        var drive = parent.Round("Drive", Icons.Wheel, At.BottomRight(70, 70, 140, 140), Theme.Teal, new GenericButton())
            .WithKey("Space");
        drive.Node.Badge(Words.Drive, At.Top(0, -54, 170, 36), Theme.Glass);
        return drive.Node.Hidden();
    }
}

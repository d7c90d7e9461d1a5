namespace Mavrelle.Playtest;

/// <summary>Looks at the game as a player does, and complains of whatever would leave one lost.</summary>
public sealed class Critic
{
    const float Dark = 0.7f;

    // The share of the picture, from its foot, that the dialog panel takes, and the margin in which a face counts as cut off.
    const float PanelShare = 0.3f, Margin = 0.06f;

    readonly ShownTheWay way = new();
    Control? covered;
    string? wrongEye;
    Node? overTheShot;
    (Node Camera, Vector3 At)? eyeBefore;

    public static bool IsDark => Camera.Drawing is null || IsCovered;

    /// <summary>A cover of the scene's, or a level's curtain, has darkened the screen.</summary>
    public static bool IsCovered => FadeManager.Instance?.fadeCanvasGroup.Alpha > Dark
        || Game.All<ScreenFade>().ToList().Exists(fade => fade.Cover.Tint.A > Dark);

    /// <summary>A panel of the kit or a menu lies over the whole screen, and takes every press.</summary>
    public static bool IsUnderPanel => PanelOver is not null;

    /// <summary>The player can act in the level: it is loaded and under way, and no talk, fade or panel has the screen.</summary>
    public static bool IsInPlay => IsInPlayUnder(null);

    static Node? PanelOver => Game.Ui.ControlAt(Vector2.One) is { } over && over.GetType() == typeof(Control) ? over.Node : null;

    /// <summary>As <see cref="IsInPlay"/>, but for a panel over the whole screen that is itself what the player works.</summary>
    public static bool IsInPlayUnder(Node? worked) => Playthrough.IsInALevel && !IsDark && PanelOver == worked
        && Live<ReferenceManager>.Instance is { } registry && !registry._GameManager.IsLevelComplete
        && Live<DialogPlayer>.Instance?.DialogPanel.IsActive != true && !registry.LoadingPanel.Shown;

    public static void CheckSpeaker()
    {
        var talk = DialogPlayer.Instance;
        var voice = talk.CurrentDialog[talk.DialogCount - 1].person;
        var head = Live<GameplaySet>.Required.People.Speaker(voice)?.HeadTarget.Position
            ?? throw new LostException($"{voice} speaks unseen.");
        var camera = Camera.Drawing ?? throw new LostException($"No camera shows {voice}.");
        var seen = camera.ToScreen(head);
        if (seen.Z < 0 || !new Rect(new(Margin, PanelShare), new(1 - Margin)).Contains(seen.AsVector2() / Game.ScreenSize))
            throw new LostException($"{voice} is out of frame of {camera.Node} in line {talk.DialogCount}.");

        var eye = camera.Node.Position;
        if (Game.Physics.Cast(new(eye, (head - eye).Direction()), Vector3.Distance(head, eye),
            LayerMask.Of(Layers.Wall, Layers.Door), out _))
            throw new LostException($"{voice} is behind a wall in line {talk.DialogCount}.");
    }

    public void Look()
    {
        way.Look();
        if (Live<ReferenceManager>.Instance is not { } registry) return;
        // In play, in a talk and under the reward alike.
        if (!IsDark && !Game.Scenes.IsChanging) Eye.Check(Camera.Drawing!);
        if (registry._GameManager.IsLevelComplete) return;
        CheckEye();
        CheckCutScene();
        CheckControls();
    }

    void CheckControls()
    {
        // Panels pass over each other as they slide, so only what is still covered at the next look counts.
        var coveredBefore = covered;
        covered = null;
        // A dialog box is meant to cover what is behind it.
        if (IsUnderPanel) return;
        foreach (var control in Game.All<PressableControl>())
            if (control.IsUsable && Game.Ui.ControlAt(control.Frame.Centre) is PressableControl or Joystick && !control.IsInReach)
                covered ??= control;
        if (covered is not null && covered == coveredBefore)
            throw new LostException($"{covered.Node} lies under {Game.Ui.ControlAt(covered.Frame.Centre)!.Node}.");
    }

    /// <summary>While the player works something, they see through its camera, never through a level's or a talk's.</summary>
    void CheckEye()
    {
        // Control and camera change hands in the same step, but not always in the same frame.
        var wrongBefore = wrongEye;
        // Judged by the camera that the renderer draws through, not by its rank alone: another of the same rank, or one
        // raised to it, would show the player something else.
        wrongEye = InHand.Now() is var (what, rank, eye) && Camera.Drawing is { } camera
            && (camera.Priority != (int)rank || eye is not null && camera.Node != eye)
            ? $"While the player works {what}, {camera.Node} draws, not the {rank} camera{(eye is null ? "" : $" {eye}")}." : null;
        if (wrongEye is not null && wrongBefore is not null) throw new LostException(wrongEye);
    }

    /// <summary>Over the shot of a talk, a cut-scene or a level's end, nothing shows that the player plays with.</summary>
    void CheckCutScene()
    {
        // Shot and HUD change hands in the same step, but not always in the same frame.
        var overBefore = overTheShot;
        var flying = IsPillViewInFlight();
        var unworked = Cameras.IsCutScene || flying || ReferenceManager.instance._GameManager.IsHoldingTheEnd;
        overTheShot = unworked && !IsDark && !IsUnderPanel && Live<GameplaySet>.Instance is { } set
            ? set.Screens.PlayHud.Append(ReferenceManager.instance.SortPillCanvas)
                .FirstOrDefault(piece => piece.AllBelow<Picture>().Any(picture => picture.Node.IsActive))
            : null;
        if (overTheShot is not null && overTheShot == overBefore)
            throw new LostException($"{overTheShot} shows over the shot of {Camera.Drawing!.Node}.");
    }

    /// <summary>A pill game's camera that moves is flying to or from the drawer, a shot that the player does not work.</summary>
    bool IsPillViewInFlight()
    {
        var before = eyeBefore;
        eyeBefore = Camera.Drawing is { Priority: (int)CameraRank.PillGame } camera ? (camera.Node, camera.Node.Position) : null;
        return eyeBefore is var (node, at) && before is var (nodeBefore, atBefore) && node == nodeBefore
            && Vector3.Distance(at, atBefore) > 0.001f;
    }
}

namespace Mavrelle.Playtest;

/// <summary>
/// Holds the level to what it owes a player while something is marked for them: an objective on the HUD, and the
/// thing itself in view under its pin or glowing, or else the arrow at the edge of the view turned towards it.
/// Judges only by what is on the screen, never by what the level meant to show.
/// </summary>
sealed class ShownTheWay
{
    const float LongestLost = 2, ArrowWithinDegrees = 45, PinOver = 0.5f, Faint = 0.5f;

    // Degrees from straight behind, within which either way round will do.
    const float StraightBehind = 10;

    Node? target;
    double lastLook, lostFor;

    /// <summary>Counts the game seconds of play in which the marked thing is not shown, and fails past a limit.</summary>
    public void Look()
    {
        var marked = MarkedInPlay();
        // A talk, a fade or a new target gives the player a fresh start.
        if (marked is null || marked != target) lostFor = 0;
        else lostFor += Game.Clock.Time - lastLook;
        (target, lastLook) = (marked, Game.Clock.Time);
        if (marked is null) return;

        var missing = WhatIsMissing(marked, Camera.Drawing!);
        if (missing is null) lostFor = 0;
        if (lostFor > LongestLost)
            throw new LostException($"For {lostFor:F1} s of play nothing showed the way to {marked}: {missing}.");
    }

    /// <summary>The thing that is marked, while the player can go to it: not under a fade, a talk or a cut-scene.</summary>
    static Node? MarkedInPlay()
    {
        if (!Playthrough.IsInALevel || Critic.IsDark || Live<ReferenceManager>.Instance is not { } registry
            || registry._GameManager.IsLevelComplete || Live<DialogPlayer>.Instance?.DialogPanel.IsActive == true
            || !registry.Player.IsActive || !registry._FirstPersonController.Enabled
            || Camera.Drawing != registry.PlayerFPSCam)
            return null;
        return Live<MakeObejct_Interactable>.Instance is { NavigationTarget_S: { IsActive: true } marker } ? marker.Parent : null;
    }

    static string? WhatIsMissing(Node marked, Camera camera)
    {
        var line = Live<ObjectiveInfo_Handler>.Instance?.Infotext;
        if (line is null || string.IsNullOrWhiteSpace(line.Text) || !IsOnScreen(line))
            return "no objective is shown";

        var aim = marked.Get<Collider>()?.Bounds.Centre ?? marked.Position;
        if (HasPinInView(camera, aim) || GlowsInView(marked, camera) || ArrowPointsTo(camera, aim)) return null;
        return "neither its pin nor its glow is in view, and no arrow points to it";
    }

    static bool HasPinInView(Camera camera, Vector3 aim) => Game.All<IndicatorTarget>().ToList().Exists(pin =>
        pin.Node.IsActive && pin.Node.AllBelow<MeshView>().Any(view => view.IsRunning && Sees(camera, view.Node))
        && (pin.Node.Position - aim).Flat().Length() < PinOver && IsInView(camera, pin.Node.Position));

    static bool GlowsInView(Node marked, Camera camera) => marked.AllBelow<MeshView>().Any(view =>
        view.IsRunning && view.Materials.Contains(MakeObejct_Interactable.GlowMat) && Sees(camera, view.Node)
        && IsInView(camera, view.Bounds.Centre) && !IsWalledOff(camera, view.Bounds.Centre, marked));

    static bool ArrowPointsTo(Camera camera, Vector3 aim)
    {
        if (Game.All<OffScreenIndicator>().ToList().Find(indicator => indicator.IsRunning) is not { Arrow: var arrow }
            || !IsOnScreen(arrow))
            return false;
        var turn = UiFrame.Of(arrow).ToScreen;
        var pointing = Vector2.Normalize(new(turn.M11, turn.M12));
        var within = MathF.Cos(float.DegreesToRadians(ArrowWithinDegrees));

        // Towards where it lies beyond the edge of the view: the shortest turn to it, which is also the way to what lies
        // only just behind the eye.
        var seen = Vector3.Transform(aim, camera.ToView);
        if (Vector2.Dot(pointing, Vector2.Normalize(seen.AsVector2())) > within) return true;

        // Or along the turn, across and up, that brings it to the middle: looking at the floor, up and round to what
        // lies behind; looking at the ceiling, down to what lies ahead.
        var (from, towards) = (camera.Node.Angles, Rotations.Facing(aim - camera.Node.Position).ToAngles());
        var way = new Vector2(Maths.AngleBetween(from.Y, towards.Y), -Maths.AngleBetween(from.X, towards.X));
        if (MathF.Abs(way.X) > 180 - StraightBehind) way.X = MathF.CopySign(way.X, pointing.X);
        return Vector2.Dot(pointing, Vector2.Normalize(way)) > within;
    }

    static bool Sees(Camera camera, Node node) => camera.Sees.Has(node.Layer) || camera.Overlay.Has(node.Layer);

    static bool IsInView(Camera camera, Vector3 point)
    {
        var seen = camera.ToScreen(point);
        return seen.Z > camera.Near && Screen.Contains(seen.AsVector2());
    }

    static bool IsWalledOff(Camera camera, Vector3 point, Node marked)
    {
        var eye = camera.Node.Position;
        return Game.Physics.Cast(new(eye, (point - eye).Direction()), Vector3.Distance(point, eye),
            LayerMask.Of(Layers.Wall, Layers.Door), out var hit) && !hit.Node.IsWithin(marked);
    }

    static bool IsOnScreen(Label line) => line.Tint.A >= Faint && IsOnScreen(line.Node);

    /// <summary>Drawn, not faded away, and wholly inside the window.</summary>
    static bool IsOnScreen(Node shown)
    {
        if (!shown.IsActive) return false;
        for (var node = shown; node is not null; node = node.Parent)
            if (node.Get<UiGroup>() is { Alpha: < Faint }) return false;
        var rect = UiFrame.Of(shown).ScreenRect;
        return Screen.Contains(rect.Min) && Screen.Contains(rect.Max);
    }

    static Rect Screen => new(default, Game.ScreenSize);
}

namespace Mavrelle.Playtest;

/// <summary>The arrow at the edge of the view, read as a player reads it.</summary>
static class OffScreenArrow
{
    const float WithinDegrees = 45;

    // Degrees from straight behind, within which either way round will do.
    const float StraightBehind = 10;

    /// <summary>What it is drawn over that a player must see, if it shows over someone or over what they hold.</summary>
    public static string? LiesOver(Camera camera)
    {
        if (Shown() is not { } arrow) return null;
        var middle = UiFrame.Of(arrow).ScreenRect.Centre;
        if (Sight.HeldAt(camera, middle) is { } held) return $"{held}, in the hand";
        foreach (var kept in Game.All<KeptClearOfArrow>())
            if (kept.OnScreen(camera) is { } seen && KeptClearOfArrow.Distance(middle, seen.From, seen.To) < seen.Radius)
                return kept.To is null ? $"the face at {kept.Node}" : $"the body at {kept.Node}";
        return null;
    }

    /// <summary>Whether the arrow is on the screen.</summary>
    public static bool IsShown => Shown() is not null;

    static Node? Shown() => Game.All<OffScreenIndicator>().ToList().Find(indicator => indicator.IsRunning) is { Arrow: var arrow }
        && Sight.Panel(arrow) is null ? arrow : null;

    /// <summary>Whether it can be seen, and points the way to that point.</summary>
    public static bool PointsTo(Camera camera, Vector3 aim)
    {
        if (Shown() is not { } arrow) return false;
        var turn = UiFrame.Of(arrow).ToScreen;
        var pointing = Vector2.Normalize(new(turn.M11, turn.M12));
        var within = MathF.Cos(float.DegreesToRadians(WithinDegrees));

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
}

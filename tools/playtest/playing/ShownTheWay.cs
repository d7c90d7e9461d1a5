namespace Mavrelle.Playtest;

/// <summary>
/// Holds the level to what it owes a player while it asks for something: an objective that can be read, and the thing
/// itself to be seen, under its pin, glowing or plainly, or else the arrow at the edge of the view turned towards it; and
/// never a sight that would make them stop short of it.
/// Judges only by what is on the screen, never by what the level meant to show.
/// </summary>
sealed class ShownTheWay
{
    const float LongestLost = 2, LongestCrowded = 1;

    // Degrees that the view may turn between two looks and still be looking, not turning.
    const float StillWithin = 1;

    object? asked;
    double lastLook, lostFor, crowdedFor;
    Quaternion lastView;

    /// <summary>Counts the game seconds of play in which what is asked is not shown, and fails past a limit.</summary>
    public void Look()
    {
        var now = Asked.Now();
        // A talk, a fade or a new target gives the player a fresh start.
        if (now?.Key is not { } key || key != asked) (lostFor, crowdedFor) = (0, 0);
        else (lostFor, crowdedFor) = (lostFor + Game.Clock.Time - lastLook, crowdedFor + Game.Clock.Time - lastLook);
        (asked, lastLook) = (now?.Key, Game.Clock.Time);
        if (now is not { } shown || Camera.Drawing is not { } camera) return;

        if (shown.Misleads?.Invoke(camera) is { } misleading)
            throw new LostException($"A player would stop short of {shown.What}: {misleading}.");
        // A glance may pass over the interface; a cue left under it as the player stands and looks is missed.
        var isTurning = camera.Node.Rotation.DegreesTo(lastView) > StillWithin;
        lastView = camera.Node.Rotation;
        if (isTurning || shown.Crowded?.Invoke(camera) is not { } crowded) crowdedFor = 0;
        else if (crowdedFor > LongestCrowded) throw new LostException($"A player would miss {shown.What}: {crowded}.");
        var missing = shown.Missing(camera);
        if (missing is null) lostFor = 0;
        if (lostFor > LongestLost)
            throw new LostException($"For {lostFor:F1} s of play nothing showed {shown.What}: {missing}.");
    }
}

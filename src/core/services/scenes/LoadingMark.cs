namespace Mavrelle.Core;

/// <summary>
/// Comes up over its scene's black cover while the game loads behind it, so that a player kept in the dark sees that
/// something is coming. A load that is over at a glance never shows it.
/// </summary>
public sealed class LoadingMark : Component
{
    const float ShowAfter = 0.4f, FadeSeconds = 0.2f, Dark = 0.5f;

    float loadingFor;

    /// <summary>The cover that it shows over.</summary>
    public required UiGroup Cover { get; init; }

    /// <summary>Its own, faded in and out.</summary>
    public required UiGroup Group { get; init; }

    public bool IsShowing => Node.IsActive && Group.Alpha > Dark;

    protected override void OnCreated() => Group.Alpha = 0;

    protected override void OnLateUpdate()
    {
        loadingFor = IsLoading && Cover.Alpha > Dark ? loadingFor + Game.Clock.RealDelta : 0;
        Group.Alpha = Maths.MoveTowards(Group.Alpha, loadingFor > ShowAfter ? 1 : 0, Game.Clock.RealDelta / FadeSeconds);
    }

    // A scene that comes in, or what a level's staging added being made: the places' load waits for both.
    static bool IsLoading => Game.Scenes.IsChanging || !Game.Scenes.Active.AreAssetsReady;
}

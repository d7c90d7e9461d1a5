/*
 * Compares the connection with the last known state every few seconds, and calls the one callback
 * only when the two differ.
 */
namespace Mavrelle.Kit;

/// <summary>Tests the connection at intervals, and reports each change.</summary>
public sealed class CheckInternetOverTime : Component
{
    const float IntervalSeconds = 2;

    /// <summary>
    /// Starting at -1 puts the first test past 3 seconds; later ones come after 2.
    /// </summary>
    float timer = -1;
    /// <summary>
    /// The connection is taken to be up at first, so a game that starts offline gets a report at
    /// the first test, and one that starts online gets none.
    /// </summary>
    bool status = true;
    Action<bool>? statusChanged;

    public void SetCallback(Action<bool> onStatusChange) => statusChanged = onStatusChange;

    protected override void OnUpdate()
    {
        timer += Game.Clock.RealDelta;
        if (timer <= IntervalSeconds) return;
        timer = 0;
        if (AdConstants.InternetAvailable == status) return;
        status = !status;
        statusChanged?.Invoke(status);
    }
}

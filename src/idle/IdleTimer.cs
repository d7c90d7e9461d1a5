/*
 * Counts down frame by frame in a routine that asks for the advert at zero, reports it, pauses and
 * begins again.
 */
namespace Gravina;

/// <summary>Asks for an interstitial at the configured interval, in game time.</summary>
public sealed class IdleTimer : Component
{
    const float restartDelay = 5;

    float timerDuration;

    public float RemainingTime { get; private set; }

    public bool IsCounting => RemainingTime > 0;

    public void StartTimer()
    {
        // Ends the running count first, so that two never lower RemainingTime together.
        StopRoutines();
        Run(Count());
    }

    protected override void OnStarted()
    {
        timerDuration = ReferanceManager.Instance.babyIdleData.SecondsBetweenAdverts;
        StartTimer();
    }

    Routine Count()
    {
        while (true)
        {
            // Clamping makes the count end on exactly 0, which the pause below then keeps.
            for (RemainingTime = timerDuration; IsCounting; RemainingTime = MathF.Max(RemainingTime - Game.Clock.Delta, 0))
                yield return Wait.Frame;
            Live<AdsManager>.Instance?.ShowInterstitial("idlelvl_inter", false);
            GameEvents.Report("idlelvl", $"inter_{ReferanceManager.Level}");
            yield return Wait.Seconds(restartDelay);
        }
    }
}

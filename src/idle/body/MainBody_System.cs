/*
 * Follows the clock through an ordered list of time windows. While enabled, it takes each tick's
 * hours from the clock's event and gives them to the current step. That step fires
 * OnShowUIProgress in turn, and ShowProgressUI answers it if the organ is inside its window. The
 * index of the step is saved under OrganName, while the hours spent are worked out again from the
 * clock at the start.
 */
namespace Gravina;

/// <summary>Takes one organ, or the body, through its steps, and announces how far it has formed.</summary>
public sealed class MainBody_System : Component
{
    public const string BodyName = "MAINBODY";

    const float PercentAnHour = 1.25f;

    /// <summary>Also the preference key of its current step.</summary>
    public required string OrganName { get; init; }

    public required IReadOnlyList<ProgressStep> progressSteps { get; init; }

    public int currentProgresStep { get; private set; }

    public int totalElapsedHours { get; private set; }

    public int LastIndexOfStep_HoursTo => progressSteps[^1].timeStep.HoursTo;

    public int CurrCompProgHours => progressSteps.Sum(step => step.timeStep.HoursNow);

    ReferanceManager Registry => field ??= ReferanceManager.Instance;

    /// <summary>
    /// Null when a saved index lies outside the list; then no step gains hours and the progress
    /// text is left alone.
    /// </summary>
    ProgressStep? Step => progressSteps.ElementAtOrDefault(currentProgresStep);

    public void SetProgress(int increaseHours)
    {
        totalElapsedHours += increaseHours;
        // The last step does not advance even when complete, which keeps the index inside the
        // list.
        if (Step?.AddTestStep(totalElapsedHours, increaseHours, LastIndexOfStep_HoursTo) == true && Step != progressSteps[^1])
            Game.Prefs.SetInt(OrganName, ++currentProgresStep);
    }

    public void ShowProgressUI()
    {
        if (Step?.timeStep is not { } window || totalElapsedHours < window.HoursFrom || totalElapsedHours > window.HoursTo)
            return;
        // At 1.25 percent an hour, 40 hours spent make 50% and 80 make 100%.
        var (hud, percent) = (UI_Handler.Instance.uI_Gameplay, CurrCompProgHours * PercentAnHour);
        if (OrganName != BodyName && percent <= 100)
        {
            hud.ProgressText.Text = $"{percent}%_{OrganName}_FORMED";
            hud.OnProgressText();
        }
        hud.OffProgressText();
    }

    public void ResetProgress()
    {
        foreach (var step in progressSteps) step.reset();
        (currentProgresStep, totalElapsedHours) = (0, progressSteps[0].timeStep.HoursFrom);
    }

    protected override void OnEnabled()
    {
        Registry.OnGrowthClick_PercentageGrowth.Add(SetProgress);
        Registry.OnShowUIProgress.Add(ShowProgressUI);
    }

    protected override void OnStarted()
    {
        totalElapsedHours = Registry.bodyProgress_System.totalElapsedHours;
        // For a window from 100 to 180, hour 90 gives 0, hour 130 gives 30 and hour 200 gives 80.
        // Clamp throws if a window ends before it begins.
        foreach (var window in progressSteps.Select(step => step.timeStep))
            window.HoursNow = Math.Clamp(totalElapsedHours, window.HoursFrom, window.HoursTo) - window.HoursFrom;
        currentProgresStep = Game.Prefs.GetInt(OrganName);
    }

    protected override void OnDisabled()
    {
        Registry.OnGrowthClick_PercentageGrowth.Remove(SetProgress);
        Registry.OnShowUIProgress.Remove(ShowProgressUI);
    }
}

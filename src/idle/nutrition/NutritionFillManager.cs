/*
 * Fills the nutrition in timed steps and stores it after each one. SetData loads the step size and
 * maximum from the upgrade tracks and the amount from the preferences. OnUpdate then advances the
 * step clock and lets InreaseFllrate decide whether a step is due, while the grow button compares
 * currentfill with what growing needs.
 */
namespace Gravina;

public sealed class FillRateData
{
    /// <summary>
    /// Despite the names, currFillRate is the amount now held and maxFillRate its ceiling.
    /// fillRatePerSec is the size of one step, whose timing depends on delay and TestSPEED.
    /// </summary>
    public int fillRatePerSec, currFillRate, maxFillRate;
}

/// <summary>The nutrition, which fills step by step up to its maximum. Growing needs some, but uses none up.</summary>
public sealed class NutritionFillManager : Component
{
    public const string CurrFillRatePref = nameof(CurrFillRatePref);

    float delayAmount;

    public FillRateData fillRateData { get; } = new();

    /// <summary>The pace of the step clock.</summary>
    public required float TestSPEED { get; init; }

    public float delay { get; init; } = 1;

    public void SetData()
    {
        Log.Info("NoSetting__SetDAta");
        var tracks = NutritionUpgradeManager.Instance;
        fillRateData.fillRatePerSec = tracks.NutritionSpeedData.Current.UpgradeOutcome;
        fillRateData.maxFillRate = tracks.MaxNutritionData.Current.UpgradeOutcome;
        // The maximum has to be set first, since it caps the stored amount: 80 stored under a
        // maximum of 50 starts at 50.
        fillRateData.currFillRate = Math.Min(GetCurrFillRatePref(), maximumillrate());
    }

    /// <summary>Takes a step if one is due. The last step stops at the maximum.</summary>
    public float InreaseFllrate()
    {
        // The clock keeps running while the nutrition is full, so once the maximum is raised the
        // next step can come at once.
        if (delayAmount <= delay || currentfill() >= maximumillrate()) return currentfill();
        InreaseCurrentFill(persecFill());
        SetCurrFillRatePref();
        delayAmount = 0;
        return currentfill();
    }

    /// <summary>
    /// A stored amount below zero counts as empty.
    /// </summary>
    public int GetCurrFillRatePref() => Math.Max(Game.Prefs.GetInt(CurrFillRatePref), 0);

    public void SetCurrFillRatePref() => Game.Prefs.SetInt(CurrFillRatePref, currentfill());

    public int currentfill() => fillRateData.currFillRate;

    public int maximumillrate() => fillRateData.maxFillRate;

    public int persecFill() => fillRateData.fillRatePerSec;

    /// <summary>
    /// Changes only the value in memory; SetData replaces it with the track's outcome.
    /// </summary>
    public void IncreaMAximumFill(int n) => fillRateData.maxFillRate += n;

    public void increasefilrate(int n) => fillRateData.fillRatePerSec += n;

    /// <summary>
    /// With a maximum of 100, 95 plus 10 gives 100. The outer Max keeps an amount already above the
    /// maximum from being cut down, so this never lowers the fill.
    /// </summary>
    public void InreaseCurrentFill(int n) =>
        fillRateData.currFillRate = Math.Max(currentfill(), Math.Min(currentfill() + n, maximumillrate()));

    public void SubtractCurrentFill(int n) => fillRateData.currFillRate -= n;

    protected override void OnStarted() => SetData();

    protected override void OnUpdate()
    {
        delayAmount += Game.Clock.Delta * TestSPEED;
        InreaseFllrate();
    }
}

/*
 * Keeps the level of four upgrade tracks in preferences and looks up what each level costs and
 * yields. A ButtonUpgrade stores no level of its own but reads the preference on each access, so
 * after Raise the buttons and panels see the new level when they next ask. The manager builds its
 * tracks from the lists it is given and publishes itself in OnCreated, which has to run before
 * Instance is used.
 */
namespace Gravina;

/// <param name="UpgradeCost">The cells that it takes to leave this level for the next.</param>
public sealed record UpgradationData(int UpgradeLevel, int UpgradeCost, int UpgradeOutcome);

/// <summary>One upgrade track, with its level in a preference.</summary>
public sealed class ButtonUpgrade(string key, string logPrefix, IReadOnlyList<UpgradationData> levels)
{
    public IReadOnlyList<UpgradationData> Upgradation => levels;

    /// <summary>
    /// A stored level outside the list is pulled to the nearer end: with five levels, a stored 9
    /// reads as 4. The list needs at least one entry, because Math.Clamp throws when its upper
    /// bound is -1.
    /// </summary>
    public int Level => Math.Clamp(Game.Prefs.GetInt(key), 0, levels.Count - 1);

    public UpgradationData Current => levels[Level];

    public bool CanRise => Level < levels.Count - 1;

    public void Raise()
    {
        // At the last level the same clamped level is written back, so a further call cannot leave
        // the list.
        Game.Prefs.SetInt(key, CanRise ? Level + 1 : Level);
        Log.Info($"{logPrefix}{Level}");
    }
}

/// <summary>The four upgrade tracks. Each list runs from level 0 up.</summary>
public sealed class NutritionUpgradeManager(
    IReadOnlyList<UpgradationData> maximum, IReadOnlyList<UpgradationData> speed,
    IReadOnlyList<UpgradationData> offline, IReadOnlyList<UpgradationData> cellButton) : Component
{
    public const string MaxNutritionPref = nameof(MaxNutritionPref), NutritionSpeedPref = nameof(NutritionSpeedPref);
    public const string OflineNutritionPref = nameof(OflineNutritionPref), CellButtonPref = nameof(CellButtonPref);

    public static NutritionUpgradeManager Instance => Live<NutritionUpgradeManager>.Required;

    public ButtonUpgrade MaxNutritionData { get; } = new(MaxNutritionPref, "currNutritionLvl_", maximum);

    public ButtonUpgrade NutritionSpeedData { get; } = new(NutritionSpeedPref, "currNutriSpeedLvl_", speed);

    public ButtonUpgrade OflineNutritionData { get; } = new(OflineNutritionPref, "currOflineNutriLvl_", offline);

    public ButtonUpgrade CellButtonData { get; } = new(CellButtonPref, "currCellBtnLvl_", cellButton);

    protected override void OnCreated() => Live<NutritionUpgradeManager>.Instance = this;

    /// <summary>
    /// Replaces a stored level that lies outside the list with the clamped one, so code that reads
    /// this preference directly gets a valid level too.
    /// </summary>
    protected override void OnStarted() => Game.Prefs.SetInt(MaxNutritionPref, MaxNutritionData.Level);
}

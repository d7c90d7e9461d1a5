namespace Gravina;

/// <summary>The idle scene's registry. It carries each growth tick, and chooses between the egg and the baby.</summary>
public sealed class ReferanceManager : Component
{
    public const long HoursInMonth = TimeManager.HoursInMonth, HoursIn9Months = 9 * HoursInMonth;
    public const string LevelKey = "PlayerLevel";

    const int FirstSlotOfOlderSkin = 16;

    public static ReferanceManager Instance => Live<ReferanceManager>.Required;

    /// <summary>How many months have been grown to their end. It picks the prices.</summary>
    public static int Level
    {
        get => Game.Prefs.GetInt(LevelKey);
        set
        {
            Game.Prefs.SetInt(LevelKey, value);
            Game.Prefs.Save();
        }
    }

    public static bool IsAdmin => Kelb_PresistanceCanvas.Instance.AdminLogin;

    public required NutritionFillManager nutritionFillManager { get; init; }
    public required CalendarManager calendarManager { get; init; }
    public required CellBar cellBar { get; init; }
    public required NutritionUpgradeManager upgradeButtons { get; init; }
    public required HourParticals HourParticals { get; init; }
    public required BodyProgress_System bodyProgress_System { get; init; }
    public required BabyIdleData babyIdleData { get; init; }
    public required Node Egg { get; init; }
    public required Node Fetus { get; init; }
    public required Node Bar { get; init; }
    public required MeshView BabyBodyMat { get; init; }
    public required Material MainBody { get; init; }
    public required int IncreaseHoursPerClick { get; set; }

    public bool IsSwipping { get; set; }
    public bool IsSpermToBoost { get; set; }

    /// <summary>A growth tick. The body's progress hears it first, so the looks see the new hours.</summary>
    public Signal OnGrowthClick_Visual { get; } = new();

    /// <summary>The hours of a tick, once the body has counted them.</summary>
    public Signal<int> OnGrowthClick_PercentageGrowth { get; } = new();

    public Signal OnShowUIProgress { get; } = new();

    public bool IsEggStage => IsAdmin ? LevelIdle.Current.IsSpermLevel : bodyProgress_System.GetSpermSystemPref() == 0;

    protected override void OnCreated()
    {
        Live<ReferanceManager>.Instance = this;
        babyIdleData.GetServerData();
    }

    protected override void OnStarted()
    {
        var isEgg = IsEggStage;
        if (IsAdmin) bodyProgress_System.SetSpermSystemPref(isEgg ? 0 : 1);
        if (Live<Level_Manager>.Instance?.Clevel >= FirstSlotOfOlderSkin) BabyBodyMat.Material = MainBody;
        (Egg.Shown, Fetus.Shown, Bar.Shown) = (isEgg, !isEgg, !isEgg);
        var hud = UI_Handler.Instance;
        if (isEgg)
        {
            hud.HideShopBtn();
            hud.HideUpgradeSystem();
            hud.HideAbilityIcon();
        }
        else
        {
            hud.ShowShopBtn();
            hud.ShowUpgradeSystem();
            hud.ShowAbilityIcon();
        }
    }
}

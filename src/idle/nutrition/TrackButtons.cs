/*
 * Ties the press logic of TrackButton to the tracks of the upgrade manager. Each class picks its
 * track and event word, and an OnBought override refreshes what depends on the new level. The base
 * calls it after a paid press, once the cells are deducted and the level is raised.
 */
namespace Gravina;

public sealed class UI_MaxNutritionBtn(UpgradeBtnData parts) : TrackButton(parts, "maxnutrition", "max_nutrations_btn")
{
    public override ButtonUpgrade Track => Registry.upgradeButtons.MaxNutritionData;

    protected override void Press()
    {
        // Logged ahead of the base call, so presses that cannot pay are logged as well.
        Log.Info("UpgradePressed_Max__");
        base.Press();
    }

    protected override void OnBought()
    {
        ReloadNutrition();
        Log.Info("UpgradePressed_Max__A");
    }
}

public sealed class UI_NutritionSpeedBtn(UpgradeBtnData parts) : TrackButton(parts, "nutritionspeed")
{
    public override ButtonUpgrade Track => Registry.upgradeButtons.NutritionSpeedData;

    protected override void OnBought()
    {
        ReloadNutrition();
        Log.Info("UpgradePressed_Speed");
    }
}

public sealed class UI_CellUpgradeBtn(UpgradeBtnData parts) : TrackButton(parts, "cellupgrade")
{
    public override ButtonUpgrade Track => Registry.upgradeButtons.CellButtonData;

    protected override void OnBought()
    {
        Gameplay.uI_CellBtn.SetUI();
        Log.Info("UpgradePressed_CellUp");
    }
}

/// <summary>Its level costs nothing, and nothing depends on it.</summary>
public sealed class UI_OflineNutritionBtn(UpgradeBtnData parts) : TrackButton(parts, "offlinenutrition", "offline_nutrations")
{
    public override ButtonUpgrade Track => Registry.upgradeButtons.OflineNutritionData;

    /// <summary>
    /// With a price of 0, SetFill takes its branch for no price and fills the purple bar instead of
    /// dividing by zero.
    /// </summary>
    protected override int Price => 0;
}

/*
 * Shows how full the baby's nutrition is. The refill rate and the maximum are written only by
 * SetUI, so a purchase has to call it again, as TrackButton.ReloadNutrition does; the current
 * amount and the bar follow the fill manager on each update.
 */
namespace Gravina;

public sealed class UI_NutritionBarPanel : UI_PanelBase
{
    public required Picture greenbar { get; init; }

    public required Label maxFillRate_Txt { get; init; }

    public required Label currFillRate_Txt { get; init; }

    public required Label fillRatePerSec_Txt { get; init; }

    Readout Current => field ??= new(currFillRate_Txt, suffix: "/");

    public override void Initialize() => SetUI();

    public void SetUI()
    {
        Log.Info("NoSetting_Ui");
        fillRatePerSec_Txt.Text = $"Refill {Registry.upgradeButtons.NutritionSpeedData.Current.UpgradeOutcome}/Sec";
        maxFillRate_Txt.Text = $"{Registry.upgradeButtons.MaxNutritionData.Current.UpgradeOutcome}";
    }

    protected override void OnUpdate()
    {
        var nutrition = Registry.nutritionFillManager;
        Current.Show(nutrition.currentfill());
        // The cast forces a fractional division even between whole numbers: 30 of 120 gives 0.25,
        // not 0.
        greenbar.Fill = (float)nutrition.currentfill() / nutrition.maximumillrate();
    }
}

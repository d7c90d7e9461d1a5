namespace Gravina;

/// <param name="PurpleBar">Fills as the cells near the price.</param>
/// <param name="GreenBar">Shown once they cover it.</param>
/// <param name="MaxedMark">Covers the price at the last level.</param>
public sealed record UpgradeBtnData(Picture PurpleBar, Node GreenBar, Node MaxedMark,
    Label upgradeLvlTxt, Label upgradeCellCostTxt);

/// <summary>The button of an upgrade track. It always shows the price that its next press will charge.</summary>
public abstract class TrackButton(UpgradeBtnData upgradeBtnData, string eventWord, string? placement = null) : UI_PanelBase
{
    public abstract ButtonUpgrade Track { get; }

    public bool CanBuy => Track.CanRise && Registry.cellBar.CurrentCellAmount >= Price;

    protected virtual int Price => Track.Current.UpgradeCost;

    public override void Initialize()
    {
        Node.Require<Button>().Clicked.Add(Press);
        Activate();
        ShowLevel();
    }

    public void SetFill()
    {
        upgradeBtnData.GreenBar.Shown = CanBuy;
        upgradeBtnData.PurpleBar.Fill = Price > 0 ? Registry.cellBar.CurrentCellAmount / Price : 1;
    }

    protected virtual void OnBought() { }

    protected override void OnUpdate() => SetFill();

    protected virtual void Press()
    {
        GameEvents.Report("idle", "btnclick", eventWord);
        if (CanBuy)
        {
            Registry.cellBar.DeductFromCells(Price);
            Track.Raise();
            ShowLevel();
            OnBought();
        }
        if (placement is not null) InteractiveAdvert.Request(placement);
    }

    protected static void ReloadNutrition()
    {
        Gameplay.uI_NutritionBarPanel.SetUI();
        Registry.nutritionFillManager.SetData();
    }

    void ShowLevel()
    {
        upgradeBtnData.upgradeLvlTxt.Text = $"{Track.Current.UpgradeLevel}";
        upgradeBtnData.upgradeCellCostTxt.Text = $"{Track.Current.UpgradeCost}";
        upgradeBtnData.MaxedMark.Shown = !Track.CanRise;
    }
}

/*
 * Holds the two faces of the cells: a counter that CellBar feeds every frame, and a button whose
 * press adds cells to CellBar. The button's yield comes from the current step of its upgrade
 * track.
 */
namespace Gravina;

/// <summary>The cell counter.</summary>
public sealed class UI_CellProgressPanel : UI_PanelBase
{
    public required Label currRate_Txt { get; init; }

    public required Label PerSecIncrease_Txt { get; init; }

    /// <summary>
    /// Built on first use, because the label is not yet set when field initializers run.
    /// </summary>
    Readout Cells => field ??= new(currRate_Txt);

    Readout Rate => field ??= new(PerSecIncrease_Txt, suffix: " /Sec");

    public void setCurrentAmount(float amount) => Cells.Show(amount);

    public void setPerSecIncrease(float rate) => Rate.Show(rate);
}

/// <summary>The button that makes cells by hand.</summary>
public sealed class UI_CellBtn : UI_PanelBase
{
    public required Label currCellsTxt { get; init; }

    public int currCells => Registry.upgradeButtons.CellButtonData.Current.UpgradeOutcome;

    public override void Initialize()
    {
        Node.Require<Button>().Clicked.Add(Press);
        SetUI();
    }

    /// <summary>
    /// The text does not follow the track by itself, so call this again after an upgrade.
    /// </summary>
    public void SetUI() => currCellsTxt.Text = $"{currCells}";

    void Press()
    {
        GameEvents.Report("idle", "btnclick", "cellbtn");
        InteractiveAdvert.Request("cell_btn");
        Registry.cellBar.addinCells(currCells);
    }
}

/*
 * Keeps the player's cells and adds to them at a rate set by the level. OnUpdate advances a step
 * clock, adds the rate when a step is due, and passes the amount and rate to the counter panel.
 * Steps and spending store the amount at once, and OnStarted reads it back.
 */
namespace Gravina;

#pragma warning disable CS8981 // An established name, all in lower case.
public sealed record cellinfo(int Level, int fillrate);

/// <summary>The cells, which gather by themselves and pay for the upgrade tracks.</summary>
public sealed class CellBar : Component
{
    public const string CellAmountPref = nameof(CellAmountPref);

    /// <summary>
    /// Progress to the next step; a step is due at 1.
    /// </summary>
    float wait;

    public required IReadOnlyList<cellinfo> levels { get; init; }

    /// <summary>Steps a second.</summary>
    public required float speed { get; init; }

    public int level { get; set; }

    /// <summary>
    /// Never falls below zero: taking 50 from 30 leaves 0, so check the price before deducting.
    /// </summary>
    public float CurrentCellAmount { get; set => field = MathF.Max(value, 0); }

    public float CellRate { get; private set; }

    public float GetCellAmountPref() => Game.Prefs.GetFloat(CellAmountPref);

    public void SetCellAmountPref() => Game.Prefs.SetFloat(CellAmountPref, CurrentCellAmount);

    /// <summary>
    /// A level outside the list keeps the last rate found, so upgrading past the last entry does
    /// not stop the cells.
    /// </summary>
    public float getCellRate() => CellRate = level >= 0 && level < levels.Count ? levels[level].fillrate : CellRate;

    public void UpgradeLevel()
    {
        level++;
        getCellRate();
    }

    /// <summary>
    /// Not stored here; the next step or deduction does that.
    /// </summary>
    public void addinCells(int cells) => CurrentCellAmount += cells;

    /// <summary>Stored at once, so that the same cells cannot be spent again.</summary>
    public void DeductFromCells(float cells)
    {
        CurrentCellAmount -= cells;
        SetCellAmountPref();
    }

    /// <summary>
    /// Adds one step at most per call and starts again from 0. At a speed of 2 a step comes about
    /// every half second, and time beyond the mark is dropped.
    /// </summary>
    public void incrementInCells()
    {
        if (wait < 1) return;
        (CurrentCellAmount, wait) = (CurrentCellAmount + getCellRate(), 0);
        SetCellAmountPref();
    }

    protected override void OnStarted() => CurrentCellAmount = GetCellAmountPref();

    protected override void OnUpdate()
    {
        wait += Game.Clock.Delta * speed;
        incrementInCells();
        var counter = UI_Handler.Instance.uI_Gameplay.uI_CellProgressPanel;
        counter.setCurrentAmount(CurrentCellAmount);
        counter.setPerSecIncrease(getCellRate());
    }
}

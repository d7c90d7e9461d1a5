/*
 * Chooses at the start which controls the player gets, and runs the small displays around them.
 * Initialize, called by UI_Handler, either starts the boost button and hides the growth panels, or
 * does the reverse. Afterwards the calendar slides on its two buttons, the progress badge is shown
 * and hidden by OnProgressText and OffProgressText, and automatic growth fires its event from the
 * fixed step.
 */
namespace Gravina;

/// <summary>Shows the controls of the egg stage or those of the growing baby.</summary>
public sealed class UI_Gameplay : UI_PanelBase
{
    public const string CalendarIn = "Calender Down", CalendarOut = "Calender Up", InstructionKey = "ShowInstruction";

    const float ProgressTextSeconds = 3;

    /// <summary>
    /// The wait that will hide the badge; null until OffProgressText first starts one.
    /// </summary>
    RunningRoutine? hidingProgress;

    public required UI_CalendarPanel uI_CalendarPanel { get; init; }
    public required UI_NutritionBarPanel uI_NutritionBarPanel { get; init; }
    public required UI_CellProgressPanel uI_CellProgressPanel { get; init; }
    public required UI_GrowthButtonPanel uI_GrowthButtonPanel { get; init; }
    public required UI_MaxNutritionBtn uI_MaxNutritionBtn { get; init; }
    public required UI_NutritionSpeedBtn uI_NutritionSpeedBtn { get; init; }
    public required UI_OflineNutritionBtn uI_OflineNutritionBtn { get; init; }
    public required UI_CellUpgradeBtn uI_CellUpgradeBtn { get; init; }
    public required UI_CellBtn uI_CellBtn { get; init; }
    public required UI_SpermMoveBtn uI_SpermMoveBtn { get; init; }
    public required Button MoreCellsBtn { get; init; }
    public required Node LeftSideBtns { get; init; }
    public required Node RightSideBtns { get; init; }
    public required Animator CalenderAnimator { get; init; }
    public required Button CalenderDownBtn { get; init; }
    public required Button CalenderUpBtn { get; init; }

    /// <summary>Says how far an organ has formed. Its parent is the badge that is shown and hidden.</summary>
    public required Label ProgressText { get; init; }

    /// <summary>The bubbles that explain the controls, the first time.</summary>
    public required Node Instructions { get; init; }

    /// <summary>
    /// While this is set, OnFixedStep fires the growth event without any press.
    /// </summary>
    public bool IsAutoGrowth { get; set; }

    public override void Initialize()
    {
        Activate();
        // One list serves both stages, so a panel added here is hidden in the egg stage and
        // started in the growth stage.
        UI_PanelBase[] growthPanels =
        [
            uI_NutritionBarPanel, uI_CalendarPanel, uI_CellProgressPanel, uI_GrowthButtonPanel, uI_MaxNutritionBtn,
            uI_NutritionSpeedBtn, uI_OflineNutritionBtn, uI_CellUpgradeBtn, uI_CellBtn,
        ];
        if (Registry.IsEggStage)
        {
            uI_SpermMoveBtn.Initialize();
            foreach (var panel in growthPanels) panel.Deactivate();
            ONlyGrowBtnOn();
            return;
        }
        Log.Info("StartAfterFetusProcess");
        // Read before the next line stores 1, so the bubbles show on the first growth start and
        // stay hidden on later ones.
        Instructions.Shown = Game.Prefs.GetInt(InstructionKey) == 0;
        Game.Prefs.SetInt(InstructionKey, 1);
        // A panel that does not override Initialize, such as UI_CellProgressPanel, is left as
        // shown or hidden as it was.
        foreach (var panel in growthPanels) panel.Initialize();
        uI_SpermMoveBtn.Deactivate();
    }

    public void OnProgressText()
    {
        // A wait begun by an earlier press would otherwise hide the badge while this message is
        // still wanted.
        hidingProgress?.Stop();
        ProgressText.Node.Parent!.Show();
    }

    /// <summary>Hides the message three seconds after it was last shown, so that it does not flicker between presses.</summary>
    public void OffProgressText()
    {
        // Starts a wait only if none was started yet or the last one is done. Calling this
        // repeatedly therefore does not put off the hiding; only OnProgressText ends a wait early.
        if (hidingProgress is not { IsDone: false }) hidingProgress = Run(HideProgressText());
    }

    public void ONlyGrowBtnOn() => LeftSideBtns.Shown = RightSideBtns.Shown = uI_CellBtn.Node.Shown = false;

    public void AllBtnsOn() => LeftSideBtns.Shown = RightSideBtns.Shown = uI_CellBtn.Node.Shown = true;

    protected override void OnStarted()
    {
        NutrationSpeedHandling.instance.GetKeyFromServer();
        MoreCellsBtn.Clicked.Add(() => InteractiveAdvert.Request("morecell_btn"));
        CalenderDownBtn.Clicked.Add(() => SlideCalendar(true));
        CalenderUpBtn.Clicked.Add(() => SlideCalendar(false));
        // The calendar starts out up, so only the button that brings it down is offered.
        CalenderUpBtn.Node.Hide();
    }

    protected override void OnFixedStep()
    {
        // Grow fires the same event for a press, but the hour text, calendar update, cooldown and
        // progress bar that it starts besides are not started here.
        if (IsAutoGrowth) Registry.OnGrowthClick_Visual.Fire();
    }

    /// <summary>
    /// Shows only the button for the opposite move, so the same slide cannot be asked for twice in
    /// a row.
    /// </summary>
    void SlideCalendar(bool down)
    {
        (CalenderUpBtn.Node.Shown, CalenderDownBtn.Node.Shown) = (down, !down);
        CalenderAnimator.Play(down ? CalendarIn : CalendarOut);
    }

    Routine HideProgressText()
    {
        yield return Wait.Seconds(ProgressTextSeconds);
        ProgressText.Node.Parent!.Hide();
    }
}

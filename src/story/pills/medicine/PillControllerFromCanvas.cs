/*
 * Both buttons stay hidden until ObjectClickHandler fills its last slot and calls SelectTheOption.
 * Clearing empties the glass and runs one DropOnTray routine per colour, so the trays fill side by
 * side, while taking the pills passes control to TakeTheMedicineManager.
 */
namespace Mavrelle.Story;

/// <summary>The two buttons that appear when the glass is full.</summary>
public sealed class PillControllerFromCanvas : Component
{
    const float BlueInterval = 0.5f;

    public static PillControllerFromCanvas instance => Live<PillControllerFromCanvas>.Required;

    public required Button ClearBtn { get; init; }

    public required Button TakePillBtn { get; init; }

    static TakeTheMedicineManager MedManager => InilizeMechanics.instance.MedManager;

    public void SelectTheOption() => ClearBtn.Node.Shown = TakePillBtn.Node.Shown = true;

    public void OffbtnWhenLevelComplete() => ClearBtn.Node.Shown = TakePillBtn.Node.Shown = false;

    public void ClearBtn_()
    {
        foreach (var pills in ObjectClickHandler.instance.EmptyGlass()) Run(DropOnTray(pills));
        OffbtnWhenLevelComplete();
    }

    public void TakePillBtn_() => MedManager.MotherTakeTheGlass();

    protected override void OnCreated() => Live<PillControllerFromCanvas>.Instance = this;

    protected override void OnStarted()
    {
        OffbtnWhenLevelComplete();
        ClearBtn.Clicked.Add(ClearBtn_);
        TakePillBtn.Clicked.Add(TakePillBtn_);
    }

    static Routine DropOnTray(IGrouping<PillNames, PillType> pills)
    {
        // The whole group leaves the glass before the first pill falls, so none waits in a slot
        // for its turn.
        foreach (var pill in pills) pill.HoverOver(MedManager.Trays[pills.Key]);
        foreach (var pill in pills)
        {
            pill.LetFall();
            // Four blue pills start to fall at about 0, 0.5, 1 and 1.5 s; other colours go a frame
            // apart.
            yield return pills.Key == PillNames.Blue ? Wait.Seconds(BlueInterval) : Wait.Frame;
        }
    }
}

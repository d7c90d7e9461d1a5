/*
 * A click on a colour button marks it as selected, gives the bottle its type and then paints the
 * bottle. PillState compares that type with its own when a pill meets the bottle, so a change
 * affects later pickups and releases nothing already inside.
 */
namespace Mavrelle.Story;

/// <summary>The colour buttons. The chosen one decides which pills the bottle takes.</summary>
public sealed class ButtonManager : Component
{
    public static ButtonManager instance => Live<ButtonManager>.Required;

    public required IReadOnlyList<PillSelectionFromBtn> AllButton { get; init; }

    public PillSelectionFromBtn? CurrentSelectedBtn { get; private set; }

    public void SelectedBtn(PillsType btnType)
    {
        foreach (var button in AllButton) button.SelectionImage.Hide();
        // A type that no button has keeps the earlier choice; of two buttons with the same type,
        // the first wins.
        CurrentSelectedBtn = AllButton.FirstOrDefault(button => button.ChangeType == btnType) ?? CurrentSelectedBtn;
        CurrentSelectedBtn?.ActivateImage();
    }

    public void SetPlayerenum(PillsType PlayerEnumType)
    {
        Log.Info($"PlayerEnumType{PlayerEnumType}");
        Player.instance.ChangeMyType(PlayerEnumType);
    }

    public void ChangeMyColour() => Player.instance.ChangeMatOfBottle(CurrentSelectedBtn?.BtnColour ?? Colour.White);

    protected override void OnCreated() => Live<ButtonManager>.Instance = this;
}

public sealed class PillSelectionFromBtn : Component
{
    public required PillsType ChangeType { get; init; }

    public required Colour BtnColour { get; init; }

    public required Node SelectionImage { get; init; }

    public void ActivateImage() => SelectionImage.Show();

    protected override void OnStarted() => Node.Require<Button>().Clicked.Add(() =>
    {
        // This must come first, since ChangeMyColour reads the button that it selects.
        ButtonManager.instance.SelectedBtn(ChangeType);
        ButtonManager.instance.SetPlayerenum(ChangeType);
        ButtonManager.instance.ChangeMyColour();
    });
}

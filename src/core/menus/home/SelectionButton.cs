namespace Mavrelle.Core;

public enum Button_States { Selected, UnSelected, Locked }

/// <summary>A menu button with a look for each of its states.</summary>
public abstract class SelectionButton
{
    public required Node Selected { get; init; }

    public required Node UnSelected { get; init; }

    public required Node Locked { get; init; }

    public bool Is_locked { get; private set; }

    /// <summary>What lies before the player's progress is open, and what lies beyond it is locked.</summary>
    public static Button_States StateAt(int place, int progress) =>
        place < progress ? Button_States.UnSelected : place == progress ? Button_States.Selected : Button_States.Locked;

    public void Show(Button_States state)
    {
        Is_locked = Locked.Shown = state == Button_States.Locked;
        (Selected.Shown, UnSelected.Shown) = (state == Button_States.Selected, state == Button_States.UnSelected);
    }

    /// <summary>A locked button stays as it is.</summary>
    public void Choose(bool chosen)
    {
        if (!Is_locked) Show(chosen ? Button_States.Selected : Button_States.UnSelected);
    }
}

/// <summary>A case's button, which may instead be a link to a store.</summary>
public sealed class LevelSelection_Handler : SelectionButton
{
    public required Node Case_Button { get; init; }

    public bool Is_CommingSoon { get; init; }

    public bool Is_Ad { get; init; }

    public string Ads_Link_Address_AND { get; init; } = "";
}

public sealed class SubLevelClassData : SelectionButton
{
    /// <summary>Counts from 0 within its case.</summary>
    public required int SubLevel_ID { get; init; }

    public required Label Discription { get; init; }
}

public sealed record SubLevelSelection_Class(IReadOnlyList<SubLevelClassData> Data);

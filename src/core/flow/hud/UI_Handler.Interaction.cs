/*
 * Chooses which of the interaction buttons is on screen and passes their presses on to the
 * GameManager. The Activate methods only switch visibility, while the Pressed methods act on the
 * door or item and ask for an advert.
 */
namespace Mavrelle.Core;

// The buttons that follow what the player looks at.
public sealed partial class UI_Handler
{
    public required Node Open_Button { get; init; }

    public required Node Close_Button { get; init; }

    public required Node Pick_Button { get; init; }

    public required Node Hold_to_Unlock_Button { get; init; }

    /// <summary>Tells how a locked thing is opened.</summary>
    public required Label Prompt_Text { get; init; }

    public required Label Pick_up_prompt_text { get; init; }

    /// <summary>
    /// Open and Close go away whatever is passed, so false clears all three buttons.
    /// </summary>
    public void Pick_Button_Activate(bool Is_True) =>
        (Open_Button.Shown, Close_Button.Shown, Pick_Button.Shown) = (false, false, Is_True);

    public void Open_Button_Activate(bool Is_True)
    {
        // Three outcomes: true offers Close, false offers Open, and null offers neither. Null
        // comes from Is_True being false or from there being no animator, and it equals neither
        // true nor false below.
        var isOpen = Is_True ? _GameManager._Custom_Animator?.IsOpen : null;
        (Pick_Button.Shown, Open_Button.Shown, Close_Button.Shown) = (false, isOpen == false, isOpen == true);
    }

    public void Unlock_Button_Activate(bool Is_True, bool Has_Key, string? Key_Color)
    {
        Pick_Button.Hide();
        Hold_to_Unlock_Button.Shown = Has_Key && Is_True;
        Prompt_Text.Node.Shown = Has_Key ? !Is_True : Key_Color is not null;
        // The text changes only for a player without the key, and only when there is something to
        // say. With Has_Key false and "Red" given, the prompt shows "Red"; with null it is hidden
        // and keeps its old text.
        if (!Has_Key && Key_Color is not null) Prompt_Text.Text = Key_Color;
    }

    public void Open_Button_Pressed()
    {
        _GameManager.Unlocking_Door();
        Open_Button.Hide();
        Log.Info("OpenButtonPressed");
        InteractiveAdvert.Request("dooropen_btn");
    }

    public void Close_Button_Pressed()
    {
        _GameManager._Custom_Animator?.Close_Anim();
        Close_Button.Hide();
        Log.Info("CloseButtonpressed");
        InteractiveAdvert.Request("closedoor_btn");
    }

    public void Pick_Button_Pressed()
    {
        InteractiveAdvert.Request("pick_btn");
        _GameManager.Interact();
        Log.Info("PickButtonpressed");
    }

    public void Hold_button_Pressed()
    {
        InteractiveAdvert.Request("hold_btn");
        _GameManager.Unlocking_Door();
    }
}

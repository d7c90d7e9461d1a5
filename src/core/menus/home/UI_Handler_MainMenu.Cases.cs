/*
 * Handles the menu's screens for picking a case and then a sub-level. ShowProgress turns the saved
 * case and level into button states at the start, and the press handlers go by the lock those
 * states leave on each button. A press that is accepted records the choice in StaticVariables and
 * calls GotoGamePlay, while a locked one ends in Refuse with a warning. MainCase_ID links the two
 * screens, as it decides which sub-level buttons SubLevels returns.
 */
namespace Mavrelle.Core;

// Choosing by case and sub-level. A menu of week cards leaves all of this empty.
public sealed partial class UI_Handler_MainMenu
{
    const float RestingScale = 0.75f, CurrentScale = 0.9f, PopSeconds = 0.25f;
    /// <summary>
    /// Choosing a case switches the first two groups, while LevelSelection_Next hides the first
    /// three. A third group therefore stays as it was when a case is chosen.
    /// </summary>
    const int ToggledGroups = 2, Groups = 3;
    const string LockedWarning = "!! clear previous Levels to Unlock this Level", ComingSoonWarning = "!! Comming Soon";

    Tween? casePop;

    public IReadOnlyList<LevelSelection_Handler> LevelSelection_Buttons { get; init; } = [];

    public IReadOnlyList<SubLevelSelection_Class> SubLevelSelection_Buttons { get; init; } = [];

    /// <summary>Its children are the groups of sub-level buttons, one a case.</summary>
    public Node? SubLevel_Data_Holder { get; init; }

    public Node? Warning_Panel { get; init; }

    public Label? Warning_Text { get; init; }

    public Curve _Curve_Case_Selection { get; init; } = new((0, 1), (1, CurrentScale));

    /// <summary>
    /// Empty when MainCase_ID has no entry, so loops over it do nothing, but indexing into it
    /// throws.
    /// </summary>
    IReadOnlyList<SubLevelClassData> SubLevels =>
        SubLevelSelection_Buttons.ElementAtOrDefault(StaticVariables.MainCase_ID)?.Data ?? [];

    IEnumerable<Node> SubLevelGroups => SubLevel_Data_Holder?.Children ?? [];

    /// <summary>
    /// Starts the game only if the current case has a group among those visited. With no holder, or
    /// a MainCase_ID of 3 or more, the press just makes its sound.
    /// </summary>
    public void LevelSelection_Next()
    {
        Play(All_UI_Sounds.Tap_Audio);
        foreach (var (index, group) in SubLevelGroups.Take(Groups).Index())
        {
            group.Hide();
            if (index == StaticVariables.MainCase_ID) GotoGamePlay();
        }
    }

    public void LevelSelection_SelectLevel(int whichLevel)
    {
        GameEvents.Report("home", "btnclick", $"routineselection{whichLevel}");
        foreach (var (index, group) in SubLevelGroups.Take(ToggledGroups).Index()) group.Shown = index == whichLevel;

        var pressed = LevelSelection_Buttons[whichLevel];
        // Tested before the lock, so a link button opens its page whatever its state and never
        // starts a case. The groups above have been switched by then, for a locked case too.
        if (pressed.Is_Ad)
        {
            Play(All_UI_Sounds.Tap_Audio);
            Web.OpenLink(pressed.Ads_Link_Address_AND);
        }
        else if (pressed.Is_locked) Refuse("IfCondition__", pressed.Is_CommingSoon ? ComingSoonWarning : LockedWarning);
        else PlayCase(whichLevel);
    }

    /// <summary>Changes the level in memory only, so a button binds <see cref="PlaySublevel"/> as well.</summary>
    public void SubLevelSelection_SelectLevel(int whichSubLevel)
    {
        // The index must belong to the current case, as it is not checked here.
        if (SubLevels[whichSubLevel].Is_locked)
        {
            Refuse("Locked", LockedWarning);
            return;
        }
        Log.Info("Unlocked");
        foreach (var (index, subLevel) in SubLevels.Index())
        {
            Log.Info(index == whichSubLevel ? "seletced" : "UNseletced");
            // Choose skips locked buttons, so those beyond the player's progress keep their locked
            // look.
            subLevel.Choose(index == whichSubLevel);
        }
        StaticVariables.Level_ID = whichSubLevel;
        Play(All_UI_Sounds.Tap_Audio);
        GotoGamePlay();
    }

    public void PlaySublevel(int whichSubLevel)
    {
        // An index with no button counts as open. This lets the method work where the sub-level
        // lists are empty, and the value is then stored as given.
        if (SubLevels.ElementAtOrDefault(whichSubLevel) is { Is_locked: true }) return;
        StaticVariables.StoreLevel(whichSubLevel);
        GotoGamePlay();
    }

    public void Deactivate_Warning() => Warning_Panel?.Hide();

    /// <summary>
    /// With case 1 and level 2 reached, case 0 is open with all its sub-levels. In case 1,
    /// sub-levels 0 and 1 are open, 2 is selected and later ones are locked. From case 2 on
    /// everything is locked, apart from link buttons, which show as open.
    /// </summary>
    void ShowProgress()
    {
        var reachedCase = Game.Prefs.GetInt(StaticVariables.Case_Id_String_Pref);
        var reachedLevel = Game.Prefs.GetInt(StaticVariables.Level_Id_String_Pref);
        foreach (var (index, button) in LevelSelection_Buttons.Index())
        {
            var state = button.Is_Ad ? Button_States.UnSelected : SelectionButton.StateAt(index, reachedCase);
            button.Show(state);
            button.Case_Button.LocalScale = new(state == Button_States.Selected ? CurrentScale : RestingScale);
            // If the reached case has no button, or its button is a link, MainCase_ID keeps the
            // value it had.
            if (state == Button_States.Selected) StaticVariables.MainCase_ID = index;
        }
        foreach (var (index, group) in SubLevelSelection_Buttons.Index())
            foreach (var subLevel in group.Data)
            {
                subLevel.Discription.Text = $"{subLevel.SubLevel_ID + 1}";
                subLevel.Show(index == reachedCase
                    ? SelectionButton.StateAt(subLevel.SubLevel_ID, reachedLevel)
                    : SelectionButton.StateAt(index, reachedCase));
            }
    }

    void PlayCase(int chosen)
    {
        foreach (var (index, button) in LevelSelection_Buttons.Index())
        {
            button.Case_Button.LocalScale = new(RestingScale);
            button.Choose(index == chosen);
        }
        GotoGamePlay();
        Play(All_UI_Sounds.Tap_Audio);
        StaticVariables.MainCase_ID = chosen;

        var popping = LevelSelection_Buttons[chosen].Case_Button;
        // An earlier pop still running would go on scaling its button after the loop above has put
        // it back to rest.
        casePop?.Stop();
        // The curve gives the target and t the share of the way to it. The scale starts at 0.75
        // whatever the curve says, is 0.85 halfway if the curve gives 0.95 there, and with the
        // default curve ends at 0.9, the size ShowProgress gives the selected case.
        casePop = popping.Tween(PopSeconds, t =>
            popping.LocalScale = new(float.Lerp(RestingScale, _Curve_Case_Selection.At(t), t)))
            .Eased(Ease.Linear);
    }

    void Refuse(string logLine, string warning)
    {
        Log.Info(logLine);
        Play(All_UI_Sounds.TapFalse_Audio);

        // Hidden first, so that one already up pops in again.
        Warning_Panel?.Hidden().Show();
        Warning_Text?.Text = warning;
    }
}

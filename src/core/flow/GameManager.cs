namespace Mavrelle.Core;

/// <summary>Ends the level. Its other half is the first-person interaction.</summary>
public sealed partial class GameManager : Component
{
    const float EventDelay = 0.5f;

    string[]? unsentCompletion;

    /// <summary>Completing this slot, or a later one, ends the case.</summary>
    public int CaseEndSlot { get; init; } = 32;

    public bool IsLevelComplete { get; private set; }

    /// <summary>The level is done, and its last shot holds before the reward: nothing of play belongs over it.</summary>
    public bool IsHoldingTheEnd { get; private set; }

    static ReferenceManager Registry => ReferenceManager.instance;

    static UI_Handler _UI_Handler => Registry._UI_Handler;

    /// <param name="t">Postpones only the analytics event. The panel opens once the objectives have been read.</param>
    public void SetLevelComplete(float t)
    {
        if (IsLevelComplete) return;
        IsLevelComplete = true;
        _UI_Handler.HideShoppingBtn();
        Log.Info("Level Complete Prefabs___");
        var endsLevel = StaticVariables.MainCase_ID == 0;
        Run(CloseTheHud(endsLevel));
        if (!endsLevel) return;

        unsentCompletion = [Level_Manager.Instance.IsIdleHost ? "idle" : "sim", "complete", $"id_{StaticVariables.Level_ID}"];
        AdvanceProgress();
        After(t + EventDelay, SendCompletion);
    }

    /// <summary>Ends the level once its last shot has been seen for a while.</summary>
    public void HoldTheEnd(float seconds, float t)
    {
        IsHoldingTheEnd = true;
        After(seconds, () => SetLevelComplete(t));
    }

    protected override void OnDestroyed() => SendCompletion();

    // The last step may have asked for lines of its own, which the HUD holds; they are read before it goes, unless the
    // game stands still and they would keep it for ever.
    static Routine CloseTheHud(bool withReward)
    {
        while (ObjectiveInfo_Handler.instance.IsBeingRead && Game.Clock.Scale > 0) yield return Wait.Frame;
        // A load can end a level while it is paused, and the pause menu is about to go.
        Game.Clock.Scale = 1;
        _UI_Handler.UI_Update(UI_Enum.None);
        if (!withReward) yield break;
        ObjectiveInfo_Handler.instance.Node.Hide();
        _UI_Handler.ShowLevelCompletePanel();
        _UI_Handler.ShowCoinOnlevelComp();
    }

    void AdvanceProgress()
    {
        if (StaticVariables.Level_ID != Game.Prefs.GetInt(StaticVariables.Level_Id_String_Pref)) return;
        var endsCase = StaticVariables.Level_ID >= CaseEndSlot;
        StaticVariables.StoreLevel(endsCase ? 0 : StaticVariables.Level_ID + 1);
        if (!endsCase) return;
        Game.Prefs.SetInt(StaticVariables.Case_Id_String_Pref, ++StaticVariables.MainCase_ID);
        StaticVariables.IsCaseCompleted = true;
    }

    void SendCompletion()
    {
        if (unsentCompletion is not null) GameEvents.Report(unsentCompletion);
        unsentCompletion = null;
    }
}

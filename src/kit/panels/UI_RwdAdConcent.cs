namespace Mavrelle.Kit;

/// <summary>The way in to a rewarded advert for every screen of the game. It asks the player first, unless told not to.</summary>
public sealed class UI_RwdAdConcent : Component
{
    RewardCallback? onRwdComplete;
    string plcName = "";

    public required Node tickImg { get; init; }
    public required Button continueBtn { get; init; }
    public required Button closeBtn { get; init; }
    public required Button ckeckBtn { get; init; }

    /// <param name="callback">Called at most once, and not at all when no advert is shown or it is cut short.</param>
    public void Activate(Action<bool>? callback, string placementName)
    {
        (onRwdComplete, plcName) = (RewardCallback.For(callback), placementName);
        if (Kelb_ConfigManager.Instance.kelb_ConfigData.gameConfig.IsRewardPrompt && !PrefsManager.SkipsRewardPrompt) Node.Show();
        else ShowAdvert();
    }

    internal void AssignListeners()
    {
        Assign(continueBtn, Continue);
        Assign(closeBtn, Close);
        Assign(ckeckBtn, () => tickImg.Shown = !tickImg.Shown);

        static void Assign(Button button, Action listener)
        {
            button.Clicked.Clear();
            button.Clicked.Add(listener);
        }
    }

    void Continue()
    {
        ShowAdvert();
        PrefsManager.SkipsRewardPrompt = tickImg.Shown;
        Node.Hide();
    }

    void Close()
    {
        Node.Hide();
        onRwdComplete?.Invoke(false);
    }

    void ShowAdvert() => AdsManager.Instance.ShowRewarded(onRwdComplete?.Call, plcName);
}

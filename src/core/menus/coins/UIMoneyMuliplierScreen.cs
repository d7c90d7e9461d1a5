namespace Mavrelle.Core;

/// <summary>The reward of a completed level: take it as it is, or watch an advert for a multiple of it.</summary>
public sealed class UIMoneyMuliplierScreen : Component
{
    const float SkipDelay = 1.25f, SecondsSeenBeforeKeys = 2.5f, PromptDelay = 2, ClosingFadeDelay = 2;

    DelayedCall? prompt;
    Shortcut skipKeys;
    float secondsSeen;

    public required Node MainParent { get; init; }

    public required Label _levelMoneyText { get; init; }

    public required Button _adButton { get; init; }

    public required Label _adButtonText { get; init; }

    /// <summary>Starts hidden.</summary>
    public required Button _skipButton { get; init; }

    public required MultiplierSweep Sweep { get; init; }

    public int levelMoney { get; private set; }

    public int rewardMoney => (int)(Sweep.Multiplier * levelMoney);

    static UI_Handler Hud => Live<UI_Handler>.Required;

    public void Enable(bool value)
    {
        MainParent.Shown = value;
        AllowButtons(true);
        Sweep.Stop();
        (_skipButton.Shortcut, secondsSeen) = (Shortcut.None, 0);
        if (!value) return;
        levelMoney = UI_Handler.DrawReward(multiplier: 1);
        _levelMoneyText.Text = $"{levelMoney}";
        Sweep.Begin();
        After(SkipDelay, _skipButton.Node.Show);
    }

    public void Reward()
    {
        AllowButtons(false);
        Sweep.Stop();
        prompt = After(PromptDelay, () =>
        {
            // No answer comes when there is no advert or it is closed early, so the way on is opened before asking.
            _skipButton.Interactable = true;
            RewardedAdvert.Offer("double_coins", OnCoinReward);
        });
    }

    public void Skip()
    {
        if (Hud.IsRewardClaimed) return;
        Hud.AddSingleCoins(levelMoney);
        OnComplete();
        After(ClosingFadeDelay, Darken);
    }

    protected override void OnCreated()
    {
        skipKeys = _skipButton.Shortcut;
        _adButton.Clicked.Add(Reward);
        _skipButton.Clicked.Add(Skip);
        Sweep.Picked.Add(() => _adButtonText.Text = $"{rewardMoney}");
        Enable(false);
    }

    // A player who kept pressing the main key through a night would otherwise take the reward before seeing it. The time
    // counts only while the screen can be pressed, so an advert over it leaves it all to come.
    protected override void OnUpdate()
    {
        if (_skipButton.Shortcut != Shortcut.None || !(_adButton.IsInReach || _skipButton.IsInReach)) return;
        if ((secondsSeen += Game.Clock.RealDelta) >= SecondsSeenBeforeKeys) _skipButton.Shortcut = skipKeys;
    }

    void OnCoinReward(bool isEarned)
    {
        if (Hud.IsRewardClaimed) return;
        if (!isEarned || CoinManager.Instance is not { } wallet)
        {
            Skip();
            return;
        }
        _levelMoneyText.Text = $"{rewardMoney}";
        OnComplete();

        // The next level loads 2 s after this payout, so the fade cannot wait that long.
        wallet.CollectDoubleCoin(rewardMoney, () => After(ClosingFadeDelay / 2, Darken));
    }

    void OnComplete()
    {
        prompt?.Cancel();
        AllowButtons(false);
        Sweep.Stop();
    }

    static void Darken() => FadeManager.Instance?.FadeIn();

    void AllowButtons(bool isAllowed) => _adButton.Interactable = _skipButton.Interactable = isAllowed;
}

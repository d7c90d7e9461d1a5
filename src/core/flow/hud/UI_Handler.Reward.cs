namespace Mavrelle.Core;

// The level-complete panel and its payout.
public sealed partial class UI_Handler
{
    const float NoThanksDelay = 2.5f, ReloadAfterCount = 0.15f, ReloadAfterPayout = 2;
    const int RewardWithoutTuning = 40;

    /// <summary>Carries the reward screen.</summary>
    public required Node LevelCompletePanel { get; init; }

    public required Button NoThanksBtn { get; init; }

    // A plain menu that pays the HUD's own reward. A scene that leaves the paying to the reward screen has none of it.
    public Label? CoinText { get; init; }

    public Button? Level_Comp_Next_Button { get; init; }

    public Button? Level_Comp_Home_Button { get; init; }

    public Button? DoubleCoinsBtn { get; init; }

    public int CoinValue { get; private set; }

    public bool IsRewardClaimed { get; private set; }

    /// <summary>A level's reward: 10 to 19 coins, and 25 for each step of the multiplier.</summary>
    public static int DrawReward(int multiplier) => Game.Dice.Whole(10, 20) + 25 * multiplier;

    public void ShowLevelCompletePanel()
    {
        PresisitantCanvas.Instance?.PauseBtn.Hide();
        LevelCompletePanel.Show();
        LevelCompletePanel.Require<UIMoneyMuliplierScreen>().Enable(true);
        ShowInterstitial("level_complete");
        After(NoThanksDelay, () =>
        {
            if (IsRewardClaimed) return;
            NoThanksBtn.Node.Show();
            Cointext();
        });
    }

    public int GenerteCoins() => CoinValue = Live<Kelb_ConfigManager>.Instance is { } config
        ? DrawReward(config.kelb_ConfigData.gameConfig.CoinsMultiplyer)
        : RewardWithoutTuning;

    public void Cointext() => CoinText?.Text = $"{CoinValue}";

    public void ShowCoinOnlevelComp()
    {
        GenerteCoins();
        Cointext();
    }

    /// <summary>True for the first caller only: a level pays once, whichever buttons are pressed.</summary>
    public bool TryClaimReward()
    {
        if (IsRewardClaimed) return false;
        foreach (var button in (Button?[])[NoThanksBtn, Level_Comp_Next_Button, Level_Comp_Home_Button, DoubleCoinsBtn])
            button?.Interactable = false;
        return IsRewardClaimed = true;
    }

    public void Lev_Comp_Menu_Next()
    {
        Game.Clock.Scale = 1;
        AddSingleCoins(CoinValue);
    }

    public void DoubleCoins() => CoinManager.Instance?.DCoin();

    public void AddSingleCoins(int coins)
    {
        if (!TryClaimReward()) return;
        if (CoinManager.Instance is { } wallet) wallet.AddCoin(coins, LoadNextScene);
        else LoadNextScene();
    }

    public void LoadNextScene() => After(ReloadAfterCount, () =>
    {
        Game.Scenes.Load(SceneNames.Gameplay);
        CheckHeader();
    });

    public void LoadScene()
    {
        Game.Clock.Scale = 1;
        After(ReloadAfterPayout, () => Game.Scenes.Load(SceneNames.Gameplay));
    }
}

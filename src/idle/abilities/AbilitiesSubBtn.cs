namespace Gravina;

/// <summary>Buys an ability for fifteen seconds, with coins or for an advert.</summary>
public sealed class AbilitiesSubBtn : Component
{
    const float ActiveSeconds = 15;

    int shownSeconds = -1;

    public required CognitiveAbilities CognitiveAbilities { get; init; }

    /// <summary>Its preference key, and its name in the analytics.</summary>
    public required string ButtonName { get; init; }

    public required PriceBadge Badge { get; init; }

    public required Label Timer { get; init; }

    public required Picture TimerFillBar { get; init; }

    public required Node ActiveMarker { get; init; }

    /// <summary>Buying option 0 sends a gene at once.</summary>
    public int MyIndex { get; init; }

    public int UnlockInCoin { get; private set; }

    public bool IsUnlock { get; private set; }

    string EventName => $"{ButtonName}_{MyIndex}";

    /// <summary>None in the egg stage.</summary>
    CognitiveAbilitiesCatogray? Category => Live<CognitiveAbilitiesManager>.Instance?[CognitiveAbilities];

    List<int> CurrencyData => (ReferanceManager.Instance.babyIdleData, CognitiveAbilities) switch
    {
        (var data, CognitiveAbilities.Memory) => data.GetmemoryGene(),
        (var data, CognitiveAbilities.LanguageSkill) => data.GetLanguageGene(),
        (var data, CognitiveAbilities.GoodInSports) => data.GetSportsGene(),
        (var data, CognitiveAbilities.HighIQ) => data.GetIQGene(),
        (var data, CognitiveAbilities.Singing) => data.GetSingerGene(),
        (var data, _) => data.GetDanceGene(),
    };

    public void UnlockOnCoins()
    {
        Log.Info("ISUnlockOn__");
        Log.Info(IsUnlock ? "Unlocked" : "ISUnlockOn__A");
        if (IsUnlock) return;
        if (!CoinManager.Covers(UnlockInCoin))
        {
            RewardedAdvert.Offer("abilites_btn", OnAnswer);
            return;
        }
        Log.Info("ISUnlockOn__B");
        CoinManager.Instance?.DedtuctCoin(UnlockInCoin);
        Run(BeActive());
        GameEvents.Report("abilites", $"{EventName}_coins");
        GameEvents.Report("abilites", $"{EventName}_coins_detail_{ReferanceManager.Level}", $"coins_{UnlockInCoin}");
    }

    /// <summary>Makes its ability active, with this button's option.</summary>
    public void SpawnAbilty() => CognitiveAbilitiesManager.Instance.GetAbilites(CognitiveAbilities, MyIndex, true);

    protected override void OnStarted()
    {
        UnlockInCoin = BabyIdleData.Entry(CurrencyData, ReferanceManager.Level);
        TimerFillBar.Node.Shown = Timer.Node.Shown = ActiveMarker.Shown = false;
        Node.Require<Button>().Clicked.Add(UnlockOnCoins);
    }

    protected override void OnUpdate()
    {
        if (IsUnlock) return;
        // Saved while it was active, the ability has its time again, so that it ends as a bought one does.
        if (Category?.IsUnlocked == true) Run(BeActive());
        else Badge.Refresh(UnlockInCoin);
    }

    void OnAnswer(bool isEarned)
    {
        if (!isEarned) return;
        Log.Info("Unlocked");
        StopRoutines();
        Run(BeActive());
        GameEvents.Report("abilites", $"{EventName}_reward");
        GameEvents.Report("abilites", $"{EventName}_reward_detail_{ReferanceManager.Level}");
    }

    Routine BeActive()
    {
        Badge.Clear();
        Switch(true);
        yield return Wait.For(Countdown.Drain(TimerFillBar, ActiveSeconds, ShowTime));
        ResetData();
        Log.Info("Countdown complete!");
    }

    void ResetData()
    {
        Switch(false);
        // Else the file would still call it active, and give it its time again in the next month.
        SaveAbilities.Instance.Save();
    }

    void Switch(bool on)
    {
        IsUnlock = ActiveMarker.Shown = Timer.Node.Shown = on;
        Game.Prefs.SetInt(ButtonName, on ? 1 : 0);
        if (on == Category?.IsUnlocked) return;
        if (on) SpawnAbilty();
        else CognitiveAbilitiesManager.Instance.GetAbilites(CognitiveAbilities, MyIndex, false);
    }

    void ShowTime(float secondsLeft)
    {
        if (shownSeconds == (int)secondsLeft) return;
        shownSeconds = (int)secondsLeft;
        Timer.Text = $"{shownSeconds / 60:00}:{shownSeconds % 60:00}";
    }
}

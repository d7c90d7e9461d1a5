namespace Gravina;

/// <summary>The grow button and its three faces: ready, cooling down, and waiting for nutrition.</summary>
public sealed class UI_GrowthButtonPanel : UI_PanelBase
{
    const float PulseScale = 1.2f, CooldownHeadStart = 0.01f, SecondsToCompletion = 1, AdminSettleSeconds = 0.75f;

    bool IsupdateStart, isWaiting;
    float time;

    public required Button Grow_btn { get; init; }

    /// <summary>The ready face. It carries the button, and lies over the other two.</summary>
    public required Node YellowButton { get; init; }

    public required Node GreenButton { get; init; }

    public required Node RefillingButton { get; init; }

    public required Picture refilling { get; init; }

    public required Picture fillround { get; init; }

    /// <summary>The nutrition that growing needs.</summary>
    public required int IncreaseINGrowth { get; init; }

    /// <summary>How fast the ready face pulses.</summary>
    public required float speed { get; init; }

    /// <summary>Turns of the cooldown ring a second.</summary>
    public float GreenFillSpeed { get; set; }

    public override void Initialize()
    {
        Grow_btn.Clicked.Add(GrowthPressed);
        Activate();
        GreenFillSpeed = Registry.babyIdleData.GrowSpeed;
    }

    /// <summary>The press that crosses the level's target still grows; the next one ends the level.</summary>
    public void GrowthPressed()
    {
        if (!Grow_btn.Interactable) return;
        if (Live<AdsManager>.Instance is not null) GameEvents.Report("idle", "btnclick", "grow");
        InstatiateGenes();
        var target = LevelIdle.Current.dataTo.InHours();
        if (Registry.bodyProgress_System.totalElapsedHours < target) Grow();
        else Complete(target);
        InteractiveAdvert.Request("grow_btn");
    }

    public void InstatiateGenes()
    {
        foreach (var category in CognitiveAbilitiesManager.Instance.cognitiveAbilitiesCatograys)
            category.GetTheAbiliti(category.cognitiveAbilities, 0, true);
    }

    public void SpawnHour() => Registry.HourParticals.InstantiatePartical();

    public Routine GreenFillRound()
    {
        (YellowButton.Shown, GreenButton.Shown) = (false, true);
        for (var t = CooldownHeadStart; t <= 1; t += Game.Clock.Delta * GreenFillSpeed)
        {
            fillround.Fill = t;
            yield return Wait.Frame;
        }
        (YellowButton.Shown, GreenButton.Shown) = (true, false);
    }

    public void Refilling_()
    {
        var share = (float)Registry.nutritionFillManager.currentfill() / IncreaseINGrowth;
        if (share >= 1 && !isWaiting) return;
        (isWaiting, refilling.Fill) = (share < 1, share);
        (RefillingButton.Shown, GreenButton.Shown, YellowButton.Shown) = (isWaiting, isWaiting, !isWaiting);
    }

    /// <summary>One step of the ready face's pulse, out to its full size and back.</summary>
    public void lerping()
    {
        time = Maths.Wrap(time + Game.Clock.Delta * speed, 2);
        YellowButton.LocalScale = new(float.Lerp(PulseScale, 1, MathF.Abs(1 - time)));
    }

    protected override void OnEnabled() => GreenButton.Hide();

    protected override void OnStarted() => After(AdminSettleSeconds, () => IsupdateStart = true);

    protected override void OnUpdate()
    {
        if (!IsupdateStart && Registry.bodyProgress_System.IsAdmiAllow) return;
        lerping();
        Refilling_();
    }

    void Grow()
    {
        SpawnHour();
        Registry.OnGrowthClick_Visual.Fire();
        Registry.calendarManager.updatehours();
        Run(GreenFillRound());
        BabyProgressCalculator.Instance.CalculateValue();
    }

    void Complete(int target)
    {
        var body = Registry.bodyProgress_System;
        body.DeleteFillAmountValue();
        // A month that has been counted already, before a quit or a replay, is not counted again.
        if (target > Game.Prefs.GetInt(BodyProgress_System.StartedHoursPref))
        {
            body.SetPrefabsOfStartedValueOfHours(target);
            ReferanceManager.Level++;
        }
        Grow_btn.Interactable = false;
        UI_Handler.Instance.uI_FadePanel.Activate();
        After(SecondsToCompletion, LevelIdle.Current.IdleLevelCompleted);
    }
}

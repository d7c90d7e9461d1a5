namespace Mavrelle.Core;

/// <summary>Shows the one slot that is to be played, and hands an idle slot over to the idle scene.</summary>
public sealed class Level_Manager : Component
{
    const int HouseScene = 3, IdleScene = 4;
    const float SecondsToNightLight = 5.3f, SecondsToSettle = 1.2f;

    static readonly Room[] LitRooms =
        [Room.ParentsBedRoom, Room.KidsBedRoom, Room.ParentsWashroom, Room.CoriDoor, Room.Kitchen, Room.Hospital];

    public static Level_Manager Instance => Live<Level_Manager>.Required;

    /// <summary>Its children are the slots, all hidden.</summary>
    public required Node Levels { get; init; }

    public required Picture Loading_Bar { get; init; }

    public required Label Loading_Progress_text { get; init; }

    public Node? CurrentLevel { get; private set; }

    public int Clevel { get; private set; }

    public bool IsIdleHost => GetCurrLevel().Get<IIdleHost>() is not null;

    static ReferenceManager Registry => ReferenceManager.instance;

    static Node Loading_Panel => Registry.LoadingPanel;

    public Node GetCurrLevel() => Levels.Children[Clevel];

    public void SetUpLight() => (Registry.Light1.Shown, Registry.Light2.Shown) = (false, true);

    public void OFFFadeOut()
    {
        Log.Info("WhichFadeWillOn__");
        Registry.FadeEffect.Hide();
    }

    protected override void OnCreated() => Live<Level_Manager>.Instance = this;

    // The banner is the level's. The next level asks for it again; the menus, the launch and the idle scene show none.
    protected override void OnDestroyed() => Live<AdsManager>.Instance?.HideBanner();

    protected override void OnStarted()
    {
        foreach (var room in LitRooms) Registry._LightControl_Board.Set_RoomLight(room, true);
        PresisitantCanvas.Instance?.TurnOfTheHeadre();

        ReadProgress();
        CurrentLevel = GetCurrLevel();
        CurrentLevel.Show();
        var isIdle = CurrentLevel.Get<Levels_Base>() is { IsIdleMood: true };
        if (isIdle) BeginIdleLevel();
        else
        {
            Registry._UI_Handler.ShowShoppingBtn();
            SetUpLight();
        }

        GameEvents.Report($"totalcoins_{CoinManager.Instance?.TotalCoinsNum}", $"id_{StaticVariables.Level_ID}");
        if (isIdle) Live<AdsManager>.Instance?.HideBanner();
        else Live<AdsManager>.Instance?.ShowBanner();
        GameEvents.Report(isIdle ? "idle" : "sim", "start", $"id_{StaticVariables.Level_ID}");
    }

    void ReadProgress()
    {
        StaticVariables.Level_ID = Game.Prefs.GetInt(StaticVariables.LevelCounterKey, StaticVariables.Level_ID);
        Log.Info($"Level_id{StaticVariables.Level_ID}");
        var stored = Game.Prefs.GetInt(StaticVariables.Level_Id_String_Pref);
        Clevel = Math.Clamp(stored, 0, Levels.Children.Count - 1);
        // A level completes onto the next only while the counter agrees with the slot, so a save in which they part
        // would hold the story at this level for ever.
        if (Clevel != stored || StaticVariables.Level_ID != Clevel) StaticVariables.StoreLevel(Clevel);
        Log.Info($"CLevel={Clevel}");
    }

    void BeginIdleLevel()
    {
        Registry._UI_Handler.HideShoppingBtn();
        Registry.TipSection.ShowPanel();
        Log.Info("ISidleMood");
        Registry._LightControl_Board.Set_RoomLight(Room.ParentsBedRoom, false);
        Run(HandOff());
        After(SecondsToNightLight, () => (Registry.Light1.Shown, Registry.Light2.Shown) = (true, false));
    }

    Routine HandOff()
    {
        // The loading comes up as soon as the night's curtain is down, so the dark never stands still.
        while (!Registry.FadeEffect_Idle.Require<ScreenFade>().IsDark) yield return Wait.Frame;
        // The panel would bury a pause menu that opened in this very frame.
        while (Game.Clock.Scale == 0) yield return Wait.Frame;
        Loading_Panel.Show();
        var bar = new LoadingBar(Loading_Bar, Loading_Progress_text);
        yield return Wait.For(bar.FillTo(LoadingBar.HeadStart));

        var load = Game.Scenes.LoadInBackground(IdleScene, LoadMode.OnTop);
        load.IsHeld = true;
        yield return Wait.For(bar.FillTo(Game.Dice.Between(0.89f, 0.98f)));

        // The bar fills on as the growth mode comes in and settles, and gives way to it when full, so it never stands still.
        Game.Scenes.Unload(HouseScene);
        load.IsHeld = false;
        while (!load.IsDone)
        {
            bar.Show(float.Lerp(Loading_Bar.Fill, 1, Game.Clock.RealDelta));
            yield return Wait.Frame;
        }
        var (from, settled) = (Loading_Bar.Fill, 0f);
        while ((settled += Game.Clock.RealDelta) < SecondsToSettle)
        {
            bar.Show(float.Lerp(from, 1, settled / SecondsToSettle));
            yield return Wait.Frame;
        }
        bar.Show(1);
        Loading_Panel.Hide();
    }
}

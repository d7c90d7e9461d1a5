namespace Gravina;

/// <summary>The story's side of a growth level: the camera flies in to the sleeping mother, and back out at the end.</summary>
public sealed class LevelIdle : Levels_Base, IIdleHost
{
    const float SecondsBeforeFlightIn = 2, SecondsBeforeFlightOut = 2.5f, FlightSeconds = 3;
    const float DarkOnWayOut = 1, RevealSeconds = 4, CompletionDelay = 8;

    public static LevelIdle Current => Level_Manager.Instance.GetCurrLevel().Require<LevelIdle>();

    /// <summary>The growth level before this one, which ends where this one begins.</summary>
    public LevelIdle? LastLevel { get; init; }

    public DataTo dataFrom { get => LastLevel?.dataTo ?? field; init; } = new();

    public required DataTo dataTo { get; init; }

    /// <summary>For a tester, who may play the levels in any order.</summary>
    public bool IsSpermLevel { get; init; }

    /// <summary>The hour at which a tester's progress bar starts.</summary>
    public int TotalElapsedHours { get; init; }

    public required Node MotherSleepingPos { get; init; }

    public required Node Camera { get; init; }

    public required Node CamStartPos { get; init; }

    public required Node CamEndPos { get; init; }

    /// <summary>Its blend shape 0 is put on in full.</summary>
    public required MeshView FemaleBlendShape { get; init; }

    static ScreenFade Fade => Registry.FadeEffect_Idle.Require<ScreenFade>();

    public void IdleLevelCompleted() => Run(GoHome());

    // The bedroom comes in only once the curtain is down: its lights would fall on the baby in view.
    Routine GoHome()
    {
        Fade.FadeIn();
        while (!Fade.IsDark) yield return Wait.Frame;
        SceneLoaderManager.Instance.LoadAdditiveScenes(Scenes, true, () =>
        {
            Log.Info("UnLoadScene");
            Run(ComeBack());
        });
    }

    public void SetLevelComplete() => SetLevelComplete(CompletionDelay);

    protected override void OnStarted() => SceneLoaderManager.Instance.LoadAdditiveScenes(Scenes, () => Run(FlyIn()));

    // The womb gives way to the bedroom in the dark, and the camera flies back out from her.
    Routine ComeBack()
    {
        Level_Manager.Instance.SetUpLight();
        Game.Scenes.UnloadInBackground(SceneNames.Idle);
        SetLevelComplete();
        FlyTo(CamStartPos).Delayed(SecondsBeforeFlightOut);
        yield return Wait.Seconds(DarkOnWayOut);
        Fade.FadeOut();
        yield return Wait.For(HideFadeAfter(RevealSeconds));
    }

    static Routine HideFadeAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Log.Info("OFFHOJABHRWAY");
        Registry.FadeEffect_Idle.Hide();
    }

    Routine FlyIn()
    {
        Registry._UI_Handler.HideShoppingBtn();
        ControlActiavtorManager.Instance.DisablePlayer();
        PutMotherToBed(Registry.Mother);
        yield return Wait.Seconds(SecondsBeforeFlightIn);
        FlyTo(CamEndPos);
        // Down as the camera reaches her, so the blanket is never seen at arm's length, nor the room going from around it.
        yield return Wait.Seconds(FlightSeconds - Fade.Seconds);
        Fade.FadeIn();
        while (!Fade.IsDark) yield return Wait.Frame;
        SceneLoaderManager.Instance.UnloadAdditiveScenes(Scenes, null);
        // The growth's loading comes up over it, and takes its place once it covers the screen whole.
        while (Registry.LoadingPanel is not { Shown: true } loading || loading.Get<UiGroup>() is { Alpha: < 1 })
            yield return Wait.Frame;
        Registry.FadeEffect_Idle.Hide();
    }

    void PutMotherToBed(Node mother)
    {
        mother.Show();
        mother.Copy_Transform(MotherSleepingPos);
        mother.Require<Animator>().Play("Idle_Sleeping");
        FemaleBlendShape.BlendWeights[0] = 1;
    }

    Tween FlyTo(Node place) => Camera.MoveLocallyTo(place.LocalPosition, FlightSeconds).Eased(Ease.InOutSine);
}

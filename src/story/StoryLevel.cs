namespace Mavrelle.Story;

/// <summary>
/// A level is a chain of steps: each stages its moment and arms the next. These are the words in which steps are written.
/// </summary>
public abstract partial class StoryLevel : Levels_Base
{
    /// <summary>From the front door's opening to its shutting, as long as it takes to step through.</summary>
    const float FrontDoorSeconds = 1;

    /// <summary>False for a level that finds its place already there.</summary>
    public virtual bool LoadsItsPlaces => true;

    protected static Father father => Registry._Father;

    protected static Mother mother => Registry._Mother;

    protected static UI_Handler Hud => Registry._UI_Handler;

    protected static ControlActiavtorManager Controls => ControlActiavtorManager.Instance;

    protected static InterierExterierSwitcher Lights => Registry._InterierExterierSwitcher;

    protected static FirstPersonController Controller => Registry._FirstPersonController;

    protected abstract void SetUp();

    protected sealed override void OnStarted()
    {
        if (LoadsItsPlaces) SceneLoaderManager.Instance.LoadAdditiveScenes(Scenes, SetUp);
        else SetUp();
    }

    protected void ShowFirstObjective()
    {
        Init_LevelObjectives();
        NextObjectiveUpdate();
    }

    protected static void PutPlayerAt(Node marker) => Registry._GameManager.SetPlayer_Pos(marker);

    /// <summary>Arms a thing where it is.</summary>
    protected internal static void WhenPicked(Node thing, Action step) =>
        MakeObejct_Interactable.MakeInteractable_Interactable(thing, thing, step);

    protected internal static void WhenOpened(Node door, Action step) =>
        MakeObejct_Interactable.MakeInteractable_Openable(door, door, step);

    protected static void WhenReached(Node marker, Action step) => Registry.TriggerAble.UpdateEvent(marker.Position, step);

    /// <summary>Shows a gesture or an animated camera, whose events run the steps.</summary>
    protected static void Perform(Node rig, params Action[] steps)
    {
        rig.Require<AnimmationEventHandler>().AddNew_Events(steps, RemovePrevious: true);
        rig.Show();
    }

    /// <summary>Darkens the screen, and holds it dark.</summary>
    protected static void FadeToBlack() => Hud.Fadein();

    /// <summary>Waits, brings the picture back, waits as long again and takes the fade away.</summary>
    protected void FadeBackAfter(float seconds) => After(seconds, () =>
    {
        Hud.FadeOut();
        HideFadeAfter(seconds);
    });

    protected void HideFadeAfter(float seconds) => After(seconds, Registry.FadeEffect.Hide);

    /// <summary>
    /// Darkens the screen over what the player sees, sets the next shot once it is black, and brings the picture back.
    /// The player stands still meanwhile, and is seen again only if the new shot is theirs.
    /// </summary>
    protected void CutInTheDark(Action setShot)
    {
        Controls.DisableAllControls();
        FadeToBlack();
        Run(CutOnceDark(setShot));
    }

    Routine CutOnceDark(Action setShot)
    {
        var curtain = Registry.FadeEffect.Require<ScreenFade>();
        while (!curtain.IsDark) yield return Wait.Frame;
        setShot();
        Hud.FadeOut();
        HideFadeAfter(curtain.Seconds);
    }

    /// <summary>The front door is heard opening as the player goes through it, and shutting behind them.</summary>
    protected void GoThroughTheFrontDoor()
    {
        var sounds = Registry._Sound_Manager;
        sounds.Play(All_Intrection_Sounds.Door_Open_Audio);
        After(FrontDoorSeconds, () => sounds.Play(All_Intrection_Sounds.Door_Close_Audio));
    }

    /// <summary>Goes through the front door as the screen darkens, to the shot on its other side.</summary>
    protected void CutThroughTheFrontDoor(Action setShot)
    {
        GoThroughTheFrontDoor();
        CutInTheDark(setShot);
    }

    /// <summary>From the start of a cut in the dark to the picture back whole.</summary>
    protected static float CutSeconds => 2 * Registry.FadeEffect.Require<ScreenFade>().Seconds;

    /// <summary>Fills the shared bar from empty.</summary>
    protected static Routine FillBar(float seconds)
    {
        Registry._GenericProgressBar.Node.Show();
        for (var share = 0f; share <= 1;)
        {
            Registry._GenericProgressBar.Updateprogress(share += Game.Clock.Delta / seconds);
            yield return Wait.Frame;
        }
    }
}

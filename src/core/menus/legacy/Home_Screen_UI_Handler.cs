/*
 * Runs a home screen on which one level is picked and then loaded. Select_Level locks in the
 * choice, and after a short pause StartLoading shows that level's picture and begins a held scene
 * load. OnUpdate then waits for the picture's bar to fill, plays the film if one is wanted, and
 * lets the scene in through ActivateScene. The flags Loading_Start and Video_Started mark which
 * wait is on, and each is cleared as its wait ends so that the step runs once.
 */
namespace Mavrelle.Core;

/// <summary>One level button of the older home screen.</summary>
/// <param name="All_Button_States">A look for each state, in the states' order.</param>
public sealed record Home_Menu_UI(string Name, IReadOnlyList<Node> All_Button_States)
{
    /// <summary>
    /// Reads as Selected until Show is first called, as that is the enum's first value.
    /// </summary>
    public Button_States _Button_State { get; private set; }

    public void Show(Button_States state)
    {
        _Button_State = state;
        // The state's number is the index of its look: 0 for Selected, 1 for UnSelected and 2 for
        // Locked.
        foreach (var (index, look) in All_Button_States.Index()) look.Shown = index == (int)state;
    }
}

/// <summary>The older home screen: level buttons, a loading picture for each, an optional film and a hidden reset.</summary>
public sealed class Home_Screen_UI_Handler : Component
{
    const string GameplayScene = "Gameplay";
    const float PressSeconds = 0.25f, LoadedFill = 0.9f, VideoEnd = 0.97f, AfterVideoSeconds = 2, ResetNoticeSeconds = 3;
    const int ResetSum = 13;

    SceneLoad? load;
    bool isChosen, Loading_Start, Video_Started;
    int Prefs_Reset_Counter;

    public required Node Main_Menu { get; init; }

    public required IReadOnlyList<Home_Menu_UI> _Home_Menu_UI { get; init; }

    /// <summary>Whatever moves each button while it is the selected one.</summary>
    public required IReadOnlyList<Component> _Animators { get; init; }

    public required Node video_Panel { get; init; }

    public required VideoPlayer VP { get; init; }

    public bool Show_Ini_Video { get; set; }

    /// <summary>Its children are the loading pictures, one a level.</summary>
    public required Node Loading_Panel_Parent { get; init; }

    /// <summary>One a level. The scene fills them.</summary>
    public required IReadOnlyList<Picture> loading_slider { get; init; }

    public required Node Prefs_reset_text { get; init; }

    /// <summary>
    /// The cast keeps the fraction. In a film of 200 frames, frame 194 gives 0.97, which OnUpdate
    /// takes as the end.
    /// </summary>
    public float Video_Progress => (float)VP.Frame / VP.Frames.Count;

    public bool Is_Video_ready => VP.IsPrepared;

    /// <summary>
    /// Only ever 0 or 1, and 0 as well before any load has begun.
    /// </summary>
    public float Is_scene_ready => load?.IsPrepared == true ? 1 : 0;

    static BG_Music_Manager Music => BG_Music_Manager.Instance;

    public void Select_Level(int id)
    {
        // Nothing lowers isChosen again, so the first open level pressed is final for this screen.
        // A locked one returns before it is raised and leaves the choice open.
        if (isChosen) return;
        var isLocked = _Home_Menu_UI[id]._Button_State == Button_States.Locked;
        if (UI_Sound_Behaviour.OfPressedButton(isLocked ? All_UI_Sounds.TapFalse_Audio : All_UI_Sounds.Tap_Audio) is { } clip)
            Music.Play_one_shot_by_Clip(clip);
        if (isLocked) return;

        foreach (var (index, button) in _Home_Menu_UI.Index())
        {
            var state = index == id ? Button_States.Selected : Button_States.UnSelected;
            Log.Info($"State={state}");
            if (button._Button_State != Button_States.Locked) Show(index, state);
        }
        (isChosen, StaticVariables.Level_ID) = (true, id);
        After(PressSeconds, () => StartLoading(id));
    }

    public void Reset_Prefs(int x)
    {
        // Buttons add their own amounts, and the running total must land on 13 exactly: 6 and then
        // 7 resets, while 6 and then 8 goes past it, after which only a negative amount can lead
        // back.
        if ((Prefs_Reset_Counter += x) != ResetSum) return;
        Game.Prefs.DeleteAll();
        Prefs_Reset_Counter = 0;
        Prefs_reset_text.Show();
        After(ResetNoticeSeconds, Prefs_reset_text.Hide);
    }

    protected override void OnStarted()
    {
        // With Level_ID at 2, buttons 0 and 1 are open, 2 is selected and the rest are locked.
        // _Animators needs an entry for each button, as Show uses the same index for both lists.
        for (var index = 0; index < _Home_Menu_UI.Count; index++)
            Show(index, SelectionButton.StateAt(index, StaticVariables.Level_ID));
    }

    protected override void OnUpdate()
    {
        // Looks the bar up by Level_ID, which Select_Level set to the chosen button, so it must
        // not change while the level loads.
        if (Loading_Start && loading_slider[StaticVariables.Level_ID].Fill >= LoadedFill)
        {
            Loading_Start = false;
            if (Show_Ini_Video) StartVideo();
            else ActivateScene();
        }
        if (!Video_Started || Video_Progress < VideoEnd) return;
        // Clearing Video_Started keeps later frames from scheduling ActivateScene again during the
        // 2 s wait.
        Video_Started = Show_Ini_Video = false;
        After(AfterVideoSeconds, ActivateScene);
    }

    void Show(int index, Button_States state)
    {
        _Home_Menu_UI[index].Show(state);
        _Animators[index].Enabled = state == Button_States.Selected;
    }

    void StartLoading(int id)
    {
        Main_Menu.Hide();
        Loading_Panel_Parent.Show();
        Loading_Panel_Parent.Children[id].Show();
        load = Game.Scenes.LoadInBackground(GameplayScene);
        // The hold lasts until ActivateScene, however early the scene is ready, which leaves time
        // for the bar and the film.
        load.IsHeld = Loading_Start = true;
    }

    void StartVideo()
    {
        video_Panel.Show();
        VP.Play();
        Music.Update_Music(BG_All_Audio_Clips.None);
        Video_Started = true;
    }

    void ActivateScene()
    {
        Music.Update_Music(BG_All_Audio_Clips.Horror);
        load?.IsHeld = false;
    }
}

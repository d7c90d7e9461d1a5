/*
 * Stops and restarts the game clock around the pause and info panels, and leads out of a level to
 * the home scene or back into the same one. Freeze sets the clock's scale to 0, so each way out
 * sets it to 1 again before it shows the play panel or loads a scene.
 */
namespace Mavrelle.Core;

// Pausing, and the ways out of a level.
public sealed partial class UI_Handler
{
    public required Node SettingPanel { get; init; }

    public void Pause_Gameplay()
    {
        // The payout counts in game time, and resuming would bring back the controls of a level that is over.
        if (LevelCompletePanel.Shown) return;
        ShowInterstitial("pause_btn");
        Freeze(UI_Enum.Pause);
    }

    public void Pause_Menu_Resume()
    {
        GameEvents.Report("sim", "btnclick", $"resumegameplay_{StaticVariables.Level_ID}");
        Exit_Info_Gameplay();
    }

    public void Pause_Menu_Restart()
    {
        GameEvents.Report("sim", "btnclick", "restartgameplay_");
        Lev_Fail_Menu_Restart();
    }

    public void Pause_Menu_Home()
    {
        // Reported before the scene load is asked for, while the level's own state is still there
        // to read.
        GameEvents.Report(Level_Manager.Instance.IsIdleHost ? "idle" : "sim", "home", $"id_{StaticVariables.Level_ID}");
        Lev_Fail_Menu_Home();
        CheckHeader();
    }

    public void Info_Gameplay() => Freeze(UI_Enum.Level_Info);

    /// <summary>
    /// Undoes Freeze for both panels, since resuming from pause ends here too.
    /// </summary>
    public void Exit_Info_Gameplay()
    {
        Game.Clock.Scale = 1;
        UI_Update(UI_Enum.FPS);
    }

    public void Lev_Comp_Menu_Home()
    {
        Log.Info("GO To HOME");
        Lev_Fail_Menu_Home();
        CheckHeader();
    }

    public void Lev_Fail_Menu_Home()
    {
        Game.Clock.Scale = 1;
        Game.Scenes.Load(SceneNames.Home);
    }

    public void Lev_Fail_Menu_Restart()
    {
        Game.Clock.Scale = 1;
        // Loads the active scene again by its index and leaves the stored level untouched, so the
        // same slot is played again.
        Game.Scenes.Load(Game.Scenes.Active.Index);
    }

    public void OpenSetting() => SettingPanel.Show();

    public void CloseSettingPanel() => SettingPanel.Hide();

    static void CheckHeader() => PresisitantCanvas.Instance?.TurnOfTheHeadre();

    void Freeze(UI_Enum panel)
    {
        Game.Clock.Scale = 0;
        UI_Update(panel);
    }
}

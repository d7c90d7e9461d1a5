/*
 * Pictures the gameplay interface. Screen pairs a shared build, made of the house, a player
 * camera, the lasting objects and the gameplay screens, with an Act step that prepares the common
 * state and then runs the entry's own action. The coin picture has its own build, because its
 * camera can be aimed only after the coin exists. WithPrivacy wraps an exhibit of any kind, and
 * the menu pictures use it too.
 */
namespace Mavrelle.Playtest;

/// <summary>The gameplay scene's screens, over the living room.</summary>
sealed class ScreenExhibits : IExhibits
{
    const string Line = "Did you feel that? Someone in here has just kicked, and I think it was meant for your cold hands!";

    public IEnumerable<Exhibit> All =>
    [
        Screen("hud", screens =>
        {
            screens.Hud.Pick_Button.Show();
            screens.Gauges.ProgressBar.Node.Show();
            screens.Gauges.ProgressBar.Updateprogress(0.6f);
            Game.Scenes.Active.Add("Marker", new(20, 0, 0)).Add<IndicatorTarget>();
        }),
        Screen("drive", screens =>
        {
            // The walking controls are hidden by hand before the driving ones are shown, as both
            // belong to the same play screen.
            screens.Hud.JoyStick.Hide();
            screens.Hud.DragField.Hide();
            screens.Controls.Drive.Show();
            screens.Gauges.ClockTimer.Show();
            screens.Gauges.Clock.Fill = 0.7f;
            screens.Hud.Unlock_Button_Activate(false, false, "It is locked for now");
        }),
        Screen("talk", Talk),
        Screen("choice", screens =>
        {
            // The dialogue is opened first, so the answers appear over a line already being
            // spoken.
            Talk(screens);
            screens.Hud.MultiDialogs.InitilaizeMultiDialog(
                [new(false, "I will put the kettle on."), new(true, "Stay right there. Breakfast in bed is on its way!")],
                _ => { });
        }),
        Screen("pause", screens => screens.Hud.UI_Update(UI_Enum.Pause)),
        Screen("help", screens => screens.Hud.UI_Update(UI_Enum.Level_Info)),
        Screen("fail", screens => screens.Hud.UI_Update(UI_Enum.Level_Fail)),
        Screen("settings", screens =>
        {
            screens.Hud.OpenSetting();
            screens.Settings.SoundsOff.Show();
        }),
        WithPrivacy(Screen("settings-privacy", screens => screens.Hud.OpenSetting())),
        Screen("tip", screens => screens.Tip.ShowPanel()),
        Screen("loading", screens =>
        {
            screens.Loading.Root.Show();
            (screens.Loading.Bar.Fill, screens.Loading.Progress.Text) = (0.4f, "Loading : 40 %");
        }),
        Screen("reward", screens =>
        {
            screens.Hud.UI_Update(UI_Enum.None);
            screens.Hud.ShowLevelCompletePanel();
            // The coins are added 2.4 seconds after the panel is shown. The usual one second would
            // end before that, so the exhibit is extended to 3.6, which leaves 1.2 seconds for the
            // count to change.
            screens.Hud.After(2.4f, () => CoinManager.Instance!.AddCoin(40));
        }) with { Seconds = 3.6f },
        new("screen-coin", scene =>
        {
            // Saved before the coin is added, so it is in place when the coin's code starts.
            Game.Prefs.SetInt(DataStrings.CoinBundle, 1);
            House.AddTo(scene.Add("House"));
            FreeCoin.AddTo(scene);
            // This view only supplies a camera and daylight; Act moves the camera to the coin.
            scene.View(default, Vector3.UnitZ);
        }, Seconds: 0.2f)
        {
            Act = _ =>
            {
                var coin = FreeCoinsManager.Instance.CoinList[0].Position;
                // Gives the direction along x from the coin towards the middle of the room, which
                // keeps the camera inside the walls. With the coin at x = 3 and the centre at 1,
                // this is -1 and the camera goes to x = 1.8.
                var inwards = MathF.Sign(BabyRoom.Plan.Centre.X - coin.X);
                Camera.Drawing!.Node.Pose = Pose.Looking(coin + new Vector3(1.2f * inwards, 0.5f, 0), coin);
            },
        },
    ];

    /// <summary>For a player in the data-protection region, in a game with a privacy page.</summary>
    public static Exhibit WithPrivacy(Exhibit exhibit) => exhibit with
    {
        Build = scene =>
        {
            // Both settings are made before the wrapped build runs, so screens that check them
            // while being built already see them.
            GameSettings.Current.PrivacyUrl = "https://example.test/privacy";
            Kit.ConsentManager.isEurArea = true;
            exhibit.Build(scene);
        },
    };

    static void Talk(GameplayScreens screens)
    {
        // Opens the dialogue panel without playing a conversation. The text and portrait are set
        // after LineStarted has fired, so they replace whatever its listeners put there.
        var player = DialogPlayer.Instance;
        screens.PlayPanel.Hide();
        player.DialogPanel.Show();
        player.LineStarted.Fire(new() { person = Person.Mother });
        (player.text.Text, player.DialogChar_image.Sprite) = (Line, Cast.Mother.Portrait);
    }

    static Exhibit Screen(string name, Action<GameplayScreens> show)
    {
        // Shared by the two steps: Build assigns it and Act reads it, so Act relies on the scene
        // having been built.
        GameplayScreens? screens = null;
        return new($"screen-{name}", Build, Seconds: 1)
        {
            Act = _ =>
            {
                // Clears the fade at once, so that the picture is not taken through it.
                FadeManager.Instance!.fadeCanvasGroup.Alpha = 0;
                // The reward picture is left without the pause button; for the others it comes 0.6
                // seconds in, before the picture at one second.
                if (name != "reward") screens!.Hud.After(0.6f, PresisitantCanvas.Instance!.PauseBtn.Show);
                ObjectiveInfo_Handler.instance.SetCurentLevelObj_Data([new() { Objective = "Find a comfortable seat" }]);
                ObjectiveInfo_Handler.instance.UpdateNextObjectiveStatus();
                screens!.Hud.ShowShoppingBtn();
                // Runs last, so an entry can hide or replace what the common steps have just set
                // up.
                show(screens);
            },
        };

        void Build(Scene scene)
        {
            House.AddTo(scene.Add("House"));
            // Seen through the player's eyes, which the play HUD is shown over.
            scene.View(LivingRoom.Plan.Centre + new Vector3(1.5f, 1.5f, 1.6f),
                LivingRoom.Plan.Centre + new Vector3(-1.5f, 1, -1.5f), 60).Priority = (int)CameraRank.Player;
            LastingObjects.AddTo(scene);
            screens = GameplayScreens.Build(scene);
        }
    }
}

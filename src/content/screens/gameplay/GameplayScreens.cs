namespace Mavrelle.Content;

/// <summary>Every screen of the gameplay scene. Build them before the level slots, which start after the HUD.</summary>
public sealed record GameplayScreens
{
    public required UI_Handler Hud { get; init; }

    /// <summary>The canvas of everything that the player works in a level.</summary>
    public required Node MainCanvas { get; init; }

    /// <summary>The panel of that canvas that a pause hides. A level's own controls belong on it.</summary>
    public required Node PlayPanel { get; init; }

    public required MoveControls Controls { get; init; }

    /// <summary>What the player plays with, none of which shows over a talk or the shot of a cut-scene.</summary>
    public required IReadOnlyList<Node> PlayHud { get; init; }

    public required Gauges Gauges { get; init; }

    public required Fades Fades { get; init; }

    public required TipSection Tip { get; init; }

    public required GrowthLoadingPanel Loading { get; init; }

    public required SettingsPanel Settings { get; init; }

    static bool IsHoldingTheEnd => Live<ReferenceManager>.Instance?._GameManager.IsHoldingTheEnd == true;

    /// <summary>For the buttons, which are built before the handler that they call.</summary>
    internal static UI_Handler Handler => Live<UI_Handler>.Required;

    public static GameplayScreens Build(Scene scene)
    {
        var canvas = scene.Canvas("HUD", CanvasOrder.Hud);
        var play = canvas.AddChild("Play");
        var controls = MoveControls.Build(play);
        var indicator = Guidance.Indicator(play);
        var objective = Guidance.ObjectiveCard(play);
        var actions = ActionButtons.Build(play);
        var shop = HudButtons.Shop(play);
        var gauges = Gauges.Build(play);
        var talk = DialogScreen.Build(scene);
        // From the fade before a talk to its end, over the shot of a cut-scene and over a level's last shot, nothing of
        // play shows, nor the way to the next thing to do.
        Node[] playHud =
        [
            controls.Walking, controls.Look.Node, controls.CrossHair, objective, indicator, actions.Root, shop.Node,
            HudButtons.Help(play).Node,
        ];
        foreach (var piece in playHud)
        {
            Func<bool> isNoPlay = () => talk.Player.IsTalking || Cameras.IsCutScene || IsHoldingTheEnd;
            // A stick that a step has locked, as at the sink, walks nowhere, and would only stand over the work.
            HiddenWhile.Wrap(piece, piece == controls.Walking ? () => isNoPlay() || StaticVariables.Lock_JoyStick : isNoPlay);
        }

        var reward = RewardScreen.Build(scene.Canvas("Level complete", CanvasOrder.LevelComplete));
        var menus = scene.Canvas("Menus", CanvasOrder.Menus);
        StudioButton.AddToReward(reward.Panel, menus);
        var tip = TipPanel.Build(menus);
        UI_Data_Class[] panels =
        [
            new(UI_Enum.FPS, play),
            new(UI_Enum.Pause, PauseMenu.Build(menus)),
            new(UI_Enum.Level_Info, HelpPanel.Build(menus)),
            new(UI_Enum.Level_Fail, FailMenu.Build(menus)),
        ];
        var settings = SettingsPanel.Build(menus, () => Handler.CloseSettingPanel());

        return new()
        {
            Hud = scene.Add("HUD handler").Add(new UI_Handler
            {
                UI_Panels = panels,
                JoyStick = controls.Walking,
                DragField = controls.Look.Node,
                Curser = controls.CrossHair,
                InstructionBar = objective,
                Indecator = indicator,
                BabyRoomShopping = shop,
                MultiDialogs = talk.Choices,
                Open_Button = actions.Open,
                Close_Button = actions.Close,
                Pick_Button = actions.Pick,
                Hold_to_Unlock_Button = actions.Unlock,
                Prompt_Text = actions.LockedPrompt,
                Pick_up_prompt_text = actions.PickPrompt,
                SettingPanel = settings.Root,
                LevelCompletePanel = reward.Panel,
                NoThanksBtn = reward.NoThanks,
            }),
            MainCanvas = canvas,
            PlayPanel = play,
            Controls = controls,
            PlayHud = playHud,
            Gauges = gauges,
            Fades = Fades.Build(scene),
            Tip = tip,
            Loading = GrowthLoadingPanel.Build(scene),
            Settings = settings,
        };
    }
}

/*
 * Assembles the growth screen on one canvas and wires its parts to the two components that run it,
 * UI_Gameplay and Hud. The parts for play hang under the Play node, while the shop, its blocker
 * and the blink cover are added beside it. Order matters in Build: later children lie over earlier
 * ones, and parts must exist before the component that receives them. Clicks look up Hud.Instance
 * when they happen, because the Hud is added last. The record returned holds what the caller still
 * needs from the build.
 */
using Gravina;
using Hud = Gravina.UI_Handler;

namespace Mavrelle.Content;

/// <summary>The growth mode's HUD: cells at the left, the calendar and shops at the right, growing along the bottom.</summary>
sealed record GrowthHud(Node Bar, HourParticals HourTexts, IReadOnlyList<Node> GenePlaces)
{
    /// <summary>The side columns start below the header.</summary>
    public const float ColumnTop = 102, ColumnWidth = 256;

    public static GrowthHud Build(Scene scene, BodySkinsDataHolder looks)
    {
        var (canvas, words) = (scene.Canvas("Growth HUD", CanvasOrder.Hud), GrowthWords.All);
        var play = canvas.AddChild("Play");
        var (left, right) = (play.AddChild("Left"), play.AddChild("Right"));
        var cells = CellColumn.Build(left);
        var calendar = CalendarCard.Build(right);
        // The panel's state is read at each click, so one button both opens and closes it. The
        // cast gives the two method groups a common type, which the conditional needs.
        var abilitiesButton =
            right.PillButton(words.Abilities, At.Right(Theme.Margin, -10, ColumnWidth, 62), Theme.Lilac, GrowthIcons.Helix)
            .Does(() => (Hud.Instance.IsAbilPanel ? Hud.Instance.CloseAbilityPanel : (Action)Hud.Instance.OpenAbilityPanel)());
        // The button gets a holder of its own because the Hud takes both: the button as OpenShop,
        // the holder as BabyBodybtn.
        var shopHolder = right.AddChild("Shop button");
        var openShop = shopHolder.PillButton(words.Looks, At.Right(Theme.Margin, -88, ColumnWidth, 62),
            Theme.Sky, GrowthIcons.Smile)
            .Does(() => Hud.Instance.OpenShop_());
        var bar = MonthBar.Build(play);
        var growthSpeed = SpeedButtons.GrowthSpeed(play, out var hourBadge);
        SpeedButtons.Boost(right);
        var grow = GrowButton.Build(play);
        // The badge was made with the speed button, before the grow button that shares its place,
        // and would lie under it without this.
        hourBadge.MoveToFront();
        var hints = Hints.Build(play);
        var abilities = AbilityPanel.Build(play, left);
        // Each click flips the hints between shown and hidden. The button for more cells, below,
        // only ever shows them.
        right.RoundButton("Help", GrowthIcons.Question, At.BottomRight(Theme.Margin, 30, 54, 54), Theme.Cream)
            .Does(() => hints.Shown ^= true);
        cells.More.Does(hints.Show);

        // The swim controls and the announcement are built inside this initialiser, so they come
        // after the hints and the ability panel among Play's children.
        var gameplay = play.Add(new UI_Gameplay
        {
            uI_CalendarPanel = calendar.Panel,
            CalenderAnimator = calendar.Slide,
            CalenderDownBtn = calendar.Down,
            CalenderUpBtn = calendar.Up,
            uI_NutritionBarPanel = cells.Nutrition,
            uI_CellProgressPanel = cells.Counter,
            uI_MaxNutritionBtn = cells.Maximum,
            uI_NutritionSpeedBtn = cells.Speed,
            uI_CellUpgradeBtn = cells.CellUpgrade,
            uI_OflineNutritionBtn = cells.Offline,
            uI_CellBtn = cells.CellButton,
            MoreCellsBtn = cells.More,
            uI_GrowthButtonPanel = grow,
            uI_SpermMoveBtn = SwimControls.Build(play),
            LeftSideBtns = left,
            RightSideBtns = right,
            ProgressText = Announcement(play),
            Instructions = hints,
        });
        var hourTexts = GrowButton.HourTexts(play);
        // Made after Play and before the shop, so that it lies between them: over the play
        // controls, under the shop.
        var blocker = canvas.AddChild("Behind the shop").Add<Control>().Node;
        var shop = BodyShop.Build(canvas, play, looks);
        canvas.Add(new Hud
        {
            uI_Gameplay = gameplay,
            uI_FadePanel = Blink(canvas),
            OpenShop = openShop,
            BabyBodybtn = shopHolder,
            BabyShop = shop.Root,
            ShopAnimator = shop.Slide,
            GenderBtn = shop.FirstTab,
            DisableBGBtns = blocker,
            AbilityIcon = abilitiesButton.Node,
            AbilityShopAnimator = abilities.Slide,
            UpgradeHours = growthSpeed,
        });
        return new(bar, hourTexts, abilities.GenePlaces);
    }

    /// <summary>
    /// Gives back the label, but what is hidden is the plate round it, the label's parent. The pop
    /// and the sound sit on the plate too, so new text alone shows and plays nothing.
    /// </summary>
    static Label Announcement(Node parent)
    {
        var label = parent.Badge("", At.Top(0, 96, 350, 36), Theme.Gold);
        var badge = label.Node.Parent!.Hidden();
        badge.Add<PopIn>();
        badge.Add(new SoundCue(Sounds.Sparkle));
        return label;
    }

    /// <summary>
    /// The cover has no sprite and fills the canvas. It starts hidden, and the sparkle plays
    /// whenever it is shown.
    /// </summary>
    static UI_FadePanel Blink(Node canvas)
    {
        var cover = canvas.Picture(null, At.Fill());
        cover.Node.Hidden().Add(new WhenShown(() => SceneSound.Play(Sounds.Sparkle)));
        return cover.Node.Add(new UI_FadePanel { m_BlinkImage = cover });
    }
}

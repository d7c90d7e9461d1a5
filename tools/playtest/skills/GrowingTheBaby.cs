/*
 * Plays the growing screen with at most one press or errand per TryPlay call, a running count
 * deciding which of the two it is. Errands buy through one chain: Open and Buy rest on Click, and
 * both Click and Buy wait in SitThrough, which presses Enter on main buttons outside the Idle
 * scene until the awaited condition holds. A purchase therefore ends only when the game's own
 * state shows it, whether or not an advert came between. Twenty seconds without that state throw a
 * LostException.
 */
using Gravina;
using Hud = Gravina.UI_Handler;

namespace Mavrelle.Playtest;

/// <summary>Presses Grow, and between presses goes shopping: with coins while they last, and then for adverts.</summary>
sealed class GrowingTheBaby : ISkill
{
    const int PressesBetweenErrands = 4, PressesBetweenPictures = 30, CellTaps = 40;

    static readonly Action<Bot>[] Errands = [Tracks, GrowthSpeed, Ability, Looks, GrowthSpeed, Ability, Boost];

    int presses;

    static UI_Gameplay Gameplay => Hud.Instance.uI_Gameplay;

    public bool TryPlay(Bot bot)
    {
        // An empty spot at the panel's centre is accepted, but a control there other than Grow
        // covers it, so the skill declines.
        if (Live<Hud>.Instance is null
            || Gameplay.uI_GrowthButtonPanel is not { IsRunning: true, Grow_btn: { Interactable: true } grow } panel
            || Game.Ui.ControlAt(UiFrame.Of(panel.Node).Centre) is { } cover && cover != grow)
            return false;
        if (!grow.IsInReach)
        {
            bot.Session.Frame();
            return true;
        }
        // A first button within reach means the ability panel is still up; this is the same click
        // that ends Ability.
        if (Hud.Instance.AbilityShopAnimator.Node is var abilities && abilities.GetBelow<Button>()?.IsInReach == true)
            Open(bot, abilities);
        if (presses % PressesBetweenPictures == 0) bot.Session.Snap();
        // Fourth turns go to an errand instead of Enter: turn 4 gives errand 1, index 0, Tracks;
        // turn 28 gives index 6, Boost; turn 32 wraps round to Tracks.
        var (errand, since) = Math.DivRem(++presses, PressesBetweenErrands);
        if (since == 0) Errands[(errand - 1) % Errands.Length](bot);
        else bot.Hands.Press(Key.Enter);
        return true;
    }

    static void Tracks(Bot bot)
    {
        if (Gameplay.Instructions.Shown) Click(bot, Gameplay.Instructions);
        if (Gameplay.CalenderDownBtn.Node.Shown) Click(bot, Gameplay.CalenderDownBtn.Node);
        foreach (var button in Gameplay.Node.AllBelow<TrackButton>())
        {
            // Stops tapping as soon as the track can be bought. After CellTaps tries without that,
            // the track is skipped and no error is raised.
            for (var tap = 0; tap < CellTaps && !button.CanBuy; tap++) Click(bot, Gameplay.uI_CellBtn.Node);
            var level = button.Track.Level;
            if (button.CanBuy) Buy(bot, button.Node, () => button.Track.Level > level);
        }
    }

    static void GrowthSpeed(Bot bot)
    {
        var upgrade = Hud.Instance.UpgradeHours.Require<UpgradeHours>();
        var counter = upgrade.Counter;
        if (upgrade.IsAvaible) Buy(bot, upgrade.Node, () => upgrade.Counter != counter);
    }

    static void Boost(Bot bot) => Buy(bot, NutrationSpeedHandling.instance.RewardAdBtn.Node, () =>
        NutrationSpeedHandling.instance.ClockFillAmount.Node.Shown);

    static void Ability(Bot bot)
    {
        var panel = Hud.Instance.AbilityShopAnimator.Node;
        var ability = Game.Dice.Pick([.. panel.AllBelow<AbilitiesSubBtn>().Where(button => !button.IsUnlock)]);
        Open(bot, Hud.Instance.AbilityIcon);
        Buy(bot, ability.Node, () => ability.IsUnlock);
        bot.Session.Wait(1.8f);
        bot.Session.Snap();
        Open(bot, panel);
    }

    static void Looks(Bot bot)
    {
        var shop = Hud.Instance.BabyShop;
        var option = Game.Dice.Pick([.. shop.AllBelow<SubBtns>()]);
        // The shelf must be known first, because its tab has to be opened before the option is
        // clicked. Single throws unless exactly one tab matches.
        var shelf = option.Node.GetAbove<BabyBodySubPanels>()!.babyBodyPanelsType;
        Open(bot, Hud.Instance.OpenShop.Node);
        Open(bot, shop.AllBelow<MainBodyPartsBtn>().Single(tab => tab.MyTypePanel == shelf).Node);
        // The pick may be unlocked already, so the option must also become active.
        Buy(bot, option.Node, () => option.IsUnlock && option.IsActive);
        bot.Session.Wait(0.5f);
        bot.Session.Snap();
        Open(bot, shop);
    }

    static void Open(Bot bot, Node holder)
    {
        Click(bot, holder);
        bot.Session.Wait(0.6f);
    }

    static void Buy(Bot bot, Node holder, Func<bool> isBought)
    {
        Click(bot, holder);
        SitThrough(bot, isBought, $"{holder} cannot be bought.");
    }

    /// <summary>Clicks the first button at or below an object.</summary>
    static void Click(Bot bot, Node holder)
    {
        var button = holder.GetBelow<Button>()!;
        SitThrough(bot, () => button.IsInReach, $"{button.Node} cannot be pressed.");
        bot.Hands.Click(button);
    }

    // Accepts, watches and closes whatever advert is in the way.
    static void SitThrough(Bot bot, Func<bool> done, string otherwise)
    {
        for (var deadline = bot.Session.Seconds + 20; !done();)
        {
            if (bot.Session.Seconds > deadline) throw new LostException(otherwise);
            // Enter is also what presses Grow, so it is held back while the main button belongs to
            // the Idle scene; a frame passes instead.
            if (Game.Ui.ButtonFor(Shortcut.Main) is { } main && main.Node.Scene?.Name != SceneNames.Idle)
                bot.Hands.Press(Key.Enter);
            else bot.Session.Frame();
        }
    }
}

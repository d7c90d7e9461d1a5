/*
 * Plays two pill games. Sorting holds the mouse down for a whole colour and steers the jar by
 * small relative moves, through DragTo, from dish to loose pills and back, so that letting go
 * happens over the dish. Dosing clicks a single pill per call and declines once the counter
 * reaches its total.
 */
using Mavrelle.Story;

namespace Mavrelle.Playtest;

/// <summary>Gathers the pills of one colour after another, and drops them on their dish.</summary>
sealed class Sorting : ISkill
{
    const float CloseEnough = 0.008f, WidthsAFrame = 0.002f, Patience = 20;

    public bool TryPlay(Bot bot)
    {
        if (Live<Player>.Instance is not { IsRunning: true } bottle) return false;
        bot.Session.Wait(2);
        foreach (var dish in InilizeMechanics.instance.SortPillManager.surfaceMatchings)
        {
            if (dish.CheckedCompletionStatus() || Bot.Button($"{dish.SurfaceType}") is not { } button) continue;
            bot.Hands.Click(button);
            bot.Hands.SetMouse(Game.ScreenSize / 2, true);

            // A pill that lies under the jar already is taken only once the jar has been away.
            DragTo(bot, bottle, dish.Node, () => false);
            // The colour filter runs over a list taken beforehand. A pill no longer loose when its
            // turn comes ends DragTo before any move.
            foreach (var pill in Game.All<PillState>().ToList().Where(pill => pill.PillType_ == dish.SurfaceType))
                DragTo(bot, bottle, pill.Node, () => !pill.IsLoose);
            DragTo(bot, bottle, dish.Node, () => false);
            bot.Session.Snap();
            bot.Hands.LetGo();
            bot.Session.Wait(0.5f);
        }
        return true;
    }

    static void DragTo(Bot bot, Player bottle, Node target, Func<bool> isDone) => bot.Session.Until(() =>
    {
        var way = (target.Position - bottle.Node.Position).Flat();
        // With a condition that is never true, as for the dish, only closeness ends the drag.
        if (isDone() || way.Length() < CloseEnough) return true;
        // World X and Z become mouse X and Y. On a screen 1920 wide the step is 3.84 times
        // Sixtieths.
        var step = way.Direction() * WidthsAFrame * Session.Sixtieths * Game.ScreenSize.X;
        bot.Hands.MoveMouse(bot.Hands.Mouse + new Vector2(step.X, step.Z));
        return false;
    }, Patience, $"The jar cannot reach {target}.");
}

/// <summary>Clicks pills into the glass.</summary>
sealed class Dosing : ISkill
{
    public bool TryPlay(Bot bot)
    {
        if (Live<ObjectClickHandler>.Instance is not { CurrentCam: { IsRunning: true } camera } picker
            || picker.PillCounter == picker.TotalPillsCounter) return false;
        bot.Session.Wait(0.5f);
        bot.Session.Snap();
        // The index is twice the counter among pills outside the glass: counter 3 takes the
        // seventh.
        var pill = Game.All<PillType>().ToList().Where(pill => !pill.IsInGlass).ElementAt(picker.PillCounter * 2);
        bot.Hands.Click(camera.ToScreen(pill.Node.Position).AsVector2());
        return true;
    }
}

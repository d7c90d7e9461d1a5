/*
 * Steers in bursts of up to two session seconds, taking a picture before each and releasing the
 * keys after it, until the egg is reached.
 */
using Gravina;

namespace Mavrelle.Playtest;

/// <summary>Steers for the egg with A and D, and boosts while it lies ahead.</summary>
sealed class Swimming : ISkill
{
    const float OnCourse = 5;

    public bool TryPlay(Bot bot)
    {
        if (Live<ReferanceManager>.Instance?.Egg is not { IsActive: true } stage || ReferenceManager.instance.LoadingPanel.Shown)
            return false;
        var swimmer = stage.GetBelow<Swimmer>()!;
        if (swimmer.Egg.IsReached) return false;
        bot.Session.Snap();
        for (var until = bot.Session.Seconds + 2; bot.Session.Seconds < until && !swimmer.Egg.IsReached;)
        {
            // The three conditions exclude one another: a bearing of 8 holds D, -8 holds A, and
            // exactly 5 still counts as on course and holds Space.
            bot.Hands.Hold(Key.D, swimmer.Bearing > OnCourse);
            bot.Hands.Hold(Key.A, swimmer.Bearing < -OnCourse);
            bot.Hands.Hold(Key.Space, MathF.Abs(swimmer.Bearing) <= OnCourse);
            bot.Session.Frame();
        }
        bot.Hands.LetGo();
        return true;
    }
}

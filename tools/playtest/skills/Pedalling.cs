/*
 * Circles the held mouse around the dial, placing it by elapsed session time, until the dial is
 * out of reach.
 */
namespace Mavrelle.Playtest;

/// <summary>Drags round and round the cycle's dial.</summary>
sealed class Pedalling : ISkill
{
    const float SecondsATurn = 0.6f;

    public bool TryPlay(Bot bot)
    {
        if (Live<ReferenceManager>.Instance?._Rotate_via_Swipe is not { IsInReach: true } dial) return false;
        for (var started = bot.Session.Seconds; dial.IsInReach;)
        {
            // The angle runs negative: after 0.15 of 0.6 seconds it is minus a quarter turn, so
            // the offset is (0, -1) before scaling.
            var (sin, cos) = MathF.SinCos(-(float)(bot.Session.Seconds - started) * MathF.Tau / SecondsATurn);
            var pixel = dial.Frame.Centre + new Vector2(cos, sin) * dial.Frame.ScreenRect.Size * 0.35f;
            if (!bot.Hands.IsMouseDown) bot.Hands.SetMouse(pixel, true);
            bot.Hands.MoveMouse(pixel);
            bot.Watch();
        }
        bot.Hands.LetGo();
        return true;
    }
}

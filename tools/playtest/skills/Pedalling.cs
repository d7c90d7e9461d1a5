namespace Mavrelle.Playtest;

/// <summary>Drags round and round the cycle's dial.</summary>
sealed class Pedalling : ISkill
{
    const int FramesATurn = 36;

    public bool TryPlay(Bot bot)
    {
        if (Live<ReferenceManager>.Instance?._Rotate_via_Swipe is not { IsInReach: true } dial) return false;
        for (var frame = 0; dial.IsInReach; frame++)
        {
            var (sin, cos) = MathF.SinCos(-frame * MathF.Tau / FramesATurn);
            var pixel = dial.Frame.Centre + new Vector2(cos, sin) * dial.Frame.ScreenRect.Size * 0.35f;
            if (frame == 0) bot.Hands.SetMouse(pixel, true);
            bot.Hands.MoveMouse(pixel);
            bot.Watch();
        }
        bot.Hands.LetGo();
        return true;
    }
}

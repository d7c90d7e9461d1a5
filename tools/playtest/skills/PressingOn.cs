namespace Mavrelle.Playtest;

/// <summary>Reads whatever is on top, and presses Enter.</summary>
sealed class PressingOn : ISkill
{
    const float ReadingSeconds = 0.45f;

    public bool TryPlay(Bot bot)
    {
        if (Game.Ui.ButtonFor(Shortcut.Main) is not { } button || IsAboutTheWorld(button)) return false;
        bot.Hands.LetGo();
        bot.Session.Wait(ReadingSeconds);
        if (Game.Ui.ButtonFor(Shortcut.Main) != button) return true;

        if (!Game.Clock.IsHeld) bot.Session.Snap();
        if (button == Live<DialogPlayer>.Instance?.nextButton) Critic.CheckSpeaker();
        bot.Hands.Press(Key.Enter);
        return true;
    }

    // These come and go with whatever the player happens to face.
    static bool IsAboutTheWorld(Button button) => Live<ReferenceManager>.Instance?._UI_Handler is { } hud
        && new[] { hud.Pick_Button, hud.Open_Button, hud.Close_Button, hud.Hold_to_Unlock_Button }.Any(button.Node.IsWithin);
}

sealed class Driving : ISkill
{
    const float SecondsBetweenPictures = 6;

    public bool TryPlay(Bot bot)
    {
        var pedal = Live<ReferenceManager>.Instance?._Car.CarRace_Button;
        if (pedal?.IsActive != true) return false;
        bot.Hands.Hold(Key.Space, true);
        for (var until = bot.Session.Seconds + SecondsBetweenPictures; bot.Session.Seconds < until && pedal.IsActive;)
            bot.Session.Frame();
        if (pedal.IsActive) bot.Session.Snap();
        else bot.Hands.LetGo();
        return true;
    }
}

/// <summary>Leaves the week cards if the one to play has been scrolled away. Coming back brings it into view.</summary>
sealed class GoingBack : ISkill
{
    public bool TryPlay(Bot bot)
    {
        if (Game.Scenes.Active.Name != SceneNames.Home || Game.Ui.ButtonFor(Shortcut.Back) is null) return false;
        bot.Session.Wait(1);
        if (Game.Ui.ButtonFor(Shortcut.Main) is null) bot.Hands.Press(Key.Escape);
        return true;
    }
}

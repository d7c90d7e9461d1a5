using static Mavrelle.Runtime.InputEvent;

namespace Mavrelle.Playtest;

/// <summary>
/// Breaks in on a level as soon as it can be played, on whatever screen is up, with bursts of random clicks, drags and
/// keys, until it has made its share of acts; only then may the level be finished. Whatever it presses, the progress
/// must not go back.
/// </summary>
sealed class Mischief(int acts, int seed) : ISkill
{
    const int ActsABurst = 25, LongestCalm = 6, DragFrames = 8;
    const float SecondsToSettle = 0.5f;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly Random random = new(seed);
    readonly int reached = StoredSlot;
    double calmUntil;

    static int StoredSlot => Game.Prefs.GetInt(StaticVariables.Level_Id_String_Pref);

    Vector2 Anywhere => new Vector2(random.NextSingle(), random.NextSingle()) * Game.ScreenSize;

    /// <summary>Its acts are not all made in a level under way, so nothing else may be done yet.</summary>
    public bool IsDue(Bot bot) => bot.Session.Record is { IsUnderWay: true } record && record.MischiefActs < acts;

    public bool TryPlay(Bot bot)
    {
        if (!IsDue(bot) || bot.Session.Seconds < calmUntil) return false;
        for (var i = 0; i < ActsABurst && IsDue(bot); i++, bot.Session.Record.MischiefActs++) Act(bot);
        bot.Hands.LetGo();
        bot.Session.Wait(SecondsToSettle);
        // Only the party's home button starts the story afresh.
        if (StoredSlot < reached && reached != StoryOrder.Slots.Count - 1)
            throw new LostException($"The progress went back from slot {reached} to {StoredSlot}.");
        calmUntil = bot.Session.Seconds + random.NextDouble() * LongestCalm;
        return true;
    }

    void Act(Bot bot)
    {
        var (hands, buttons) = (bot.Hands, Game.All<Button>().ToList().FindAll(button => button.IsInReach));
        switch (random.Next(8))
        {
            case 0 when buttons.Count > 0:
                hands.Click(buttons[random.Next(buttons.Count)]);
                break;
            case 1 or 2:
                hands.Click(Anywhere);
                break;
            case 3:
                Drag(bot, Anywhere, Anywhere);
                break;
            case 4:
                bot.Session.Send(new WheelTurned(random.Next(-3, 4)));
                break;
            case 5:
                hands.Press(Keys[random.Next(Keys.Length)]);
                break;
            default:
                hands.Hold(Keys[random.Next(Keys.Length)], random.Next(2) == 0);
                break;
        }
        bot.Session.Wait(random.NextSingle() / 10);
    }

    static void Drag(Bot bot, Vector2 from, Vector2 to)
    {
        bot.Hands.SetMouse(from, true);
        for (var i = 1f; i <= DragFrames; i++)
        {
            bot.Hands.MoveMouse(Vector2.Lerp(from, to, i / DragFrames));
            bot.Session.Frame();
        }
        bot.Hands.SetMouse(to, false);
    }
}

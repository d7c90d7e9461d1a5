using Mavrelle.Core;
using Mavrelle.Playtest;

namespace Mavrelle.Tests;

/// <summary>The whole game at the start of a slot, with the playtest's player at the controls.</summary>
sealed class PlayedLevel : IDisposable
{
    public PlayedLevel(int slot, Action<Preferences>? saved = null)
    {
        Session = Playthrough.StartAt(slot, saved: saved);
        Bot = new(Session);
        AwaitStart();
    }

    /// <summary>Every slot that hands the player the controls.</summary>
    public static TheoryData<int> WithControls =>
        [0, 1, 2, 3, 4, 5, 6, 8, 9, 10, 11, 12, 13, 15, 16, 17, 18, 19, 20, 21, 22, 24, 25, 27, 29, 30, 32, 33, 35, 37];

    public Session Session { get; }

    public Bot Bot { get; }

    public static ReferenceManager Registry => ReferenceManager.instance;

    public static int Coins => CoinManager.Instance!.TotalCoinsNum;

    public static (int Slot, int Counter) Progress =>
        (Game.Prefs.GetInt(StaticVariables.Level_Id_String_Pref), Game.Prefs.GetInt(StaticVariables.LevelCounterKey));

    public void AwaitStart() => Bot.PlayUntil(() => Playthrough.IsInALevel);

    /// <summary>Waits until the button can be pressed, closing any advert in the way, and clicks it.</summary>
    public void Click(string name)
    {
        Session.Until(() => Bot.Button(name) is not null || CloseAdvert(), 20, $"{name} cannot be pressed.");
        Bot.Hands.Click(Bot.Button(name)!);

        bool CloseAdvert()
        {
            if (name != "Close advert" && Bot.Button("Close advert") is { } close) Bot.Hands.Click(close);
            return false;
        }
    }

    public void Dispose()
    {
        Session.Dispose();
        Assert.True(Session.Record.Faults.Count == 0, string.Join('\n', Session.Record.Faults));
    }
}

/*
 * Checks that deleting a week card's preference removes the key equal to its `Levelname` and
 * nothing else.
 */
using Mavrelle.Core;

namespace Mavrelle.Tests;

public sealed class WeekCardTests
{
    [Fact]
    public void ACardDeletesItsOwnPreferenceAndNoOther()
    {
        using var game = new TestGame();
        var card = new LevelMenu
        {
            Btn = new Button(),
            Glow = game.Scene.Add("Glow"),
            StatusBar = game.Scene.Add("Status"),
            LowBar = game.Scene.Add("Low bar"),
            FillBar = new Picture(),
            StartWeeks = new Label(),
            EndWeeks = new Label(),
            LevelStatus = new Label(),
            LowBarText = new Label(),
            levels = new(0, 3),
            Index = 0,
            ScrollViewPos = 0,
            Levelname = "Week 1",
        };
        // Both keys get the same value, so what separates them is the name alone. "Week 2" would
        // vanish if the card cleared the whole store.
        foreach (var key in new[] { "Week 1", "Week 2" }) Game.Prefs.SetInt(key, 4);
        card.DeletePrefs();
        Assert.Equal((false, true), (Game.Prefs.Has("Week 1"), Game.Prefs.Has("Week 2")));
    }
}

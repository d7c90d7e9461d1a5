/*
 * Plays levels after their preferences, tuning file or saved fractions have been tampered with, or
 * while the player keeps breaking off, and expects them to finish all the same. Each test opens a
 * PlayedLevel at a slot, does its harm, then runs Playthrough.Play and demands an empty list of
 * faults. Preferences are changed in the constructor's callback, files in the callback of
 * Session.Restart, which is handed the folder. Progress, Coins and Registry come from the static
 * import of PlayedLevel.
 */
using System.Text.RegularExpressions;
using Gravina;
using Mavrelle.Core;
using Mavrelle.Playtest;
using static Mavrelle.Tests.PlayedLevel;

namespace Mavrelle.Tests;

/// <summary>What a player who tampers with the game, or keeps breaking off, must not be able to break.</summary>
public sealed class HostileTests
{
    const int Growing = 26;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(-7, 0)]
    public void ASavedCaseThatWasNeverReachedDoesNotSilenceTheLevels(int savedCase, int reachedCase)
    {
        using var level = new PlayedLevel(4, prefs =>
        {
            prefs.SetInt(StaticVariables.MainCase_Id_String_Pref, savedCase);
            prefs.SetInt(StaticVariables.Case_Id_String_Pref, reachedCase);
        });
        Assert.Empty(Playthrough.Play(level.Session, 4).Faults);
        // Finishing slot 4 must bring Progress to 5 whatever case was saved.
        Assert.Equal((5, 5), Progress);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void ACounterThatDisagreesWithTheSlotDoesNotHoldTheStoryBack(int counter)
    {
        // The counter is one below the slot or four above it. Progress must still end at 6, one
        // past the slot, and not follow the counter to 5 or 10.
        using var level = new PlayedLevel(5, prefs => prefs.SetInt(StaticVariables.LevelCounterKey, counter));
        Assert.Empty(Playthrough.Play(level.Session, 5).Faults);
        Assert.Equal((6, 6), Progress);
    }

    // Each break is taken at a later moment of the level, and the keys of an impatient player follow it into the fade.
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(12)]
    [InlineData(15)]
    [InlineData(23)]
    [InlineData(24)]
    [InlineData(25)]
    public void BreakingOffAtAnyMomentLosesAndPaysNothing(int slot)
    {
        using var level = new PlayedLevel(slot);
        string[] breaks = ["Restart", "Home", "Baby room"];
        // The waits grow by three seconds and the breaks take turns: Restart after 2, Home after
        // 5, Baby room after 8, Restart again after 11. The loop ends once a wait outlasts what is
        // left of the level.
        for (var (seconds, i) = (2, 0); IsPlaying(slot); seconds += 3, i++)
        {
            var breakAt = Game.Clock.RealTime + seconds;
            // The second condition stops the bot when the level is won before the break is due, so
            // that it does not play on into the next one.
            level.Bot.PlayUntil(() => Game.Clock.RealTime > breakAt || Progress.Slot != slot);
            if (!IsPlaying(slot)) break;
            var before = (Progress, Coins);
            BreakOff(level, breaks[i % breaks.Length]);
            level.AwaitStart();
            Assert.Equal((before, slot), ((Progress, Coins), Level_Manager.Instance.Clevel));
        }
        Assert.Empty(Playthrough.Play(level.Session, slot).Faults);
    }

    [Theory]
    [InlineData("GrowDelayTime", "1e-9")]
    [InlineData("IdleInterDuration", "1e-9")]
    [InlineData("AbilityTimer", "1e-9")]
    [InlineData("GrowDelayTime", "3e38")]
    [InlineData("HourTimer", "1e-9")]
    [InlineData("HourTimer", "3e38")]
    [InlineData("GrowDelayTime", "0.001")]
    public void AnAbsurdTuningCannotStopTheBabyGrowing(string key, string value)
    {
        using var level = new PlayedLevel(Growing);
        level.Session.Restart(folder =>
        {
            var file = Path.Combine(folder, "AdsNetworkData.json");
            // Group 1 keeps the key, the colon and any space. It is written with braces because
            // the value starts with a digit: $1 followed by 1e-9 would be read as group 11.
            var tuned = Regex.Replace(File.ReadAllText(file), $"(\"{key}\":\\s*)[-0-9.eE]+", $"${{1}}{value}");
            // Fails if the key was not found, which would leave the test playing with ordinary
            // tuning.
            Assert.Contains($"{key}\":{value}", tuned);
            File.WriteAllText(file, tuned);
        });
        Assert.Empty(Playthrough.Play(level.Session, Growing).Faults);
    }

    [Theory]
    [InlineData("\"NaN\"")]
    [InlineData("\"Infinity\"")]
    [InlineData("\"-Infinity\"")]
    [InlineData("3e38")]
    public void ASavedFractionThatIsNoNumberCannotStopTheBabyGrowing(string value)
    {
        using var level = new PlayedLevel(Growing);
        string[] fractions = [CellBar.CellAmountPref, BodyProgress_System.BabyProgressFillAmount];
        // Both fractions must have been saved above zero first, so that there are real numbers in
        // the file to spoil.
        level.Bot.PlayUntil(() => fractions.All(key => Game.Prefs.GetFloat(key) > 0));
        level.Session.Restart(folder =>
        {
            var file = Path.Combine(folder, "preferences.json");
            var floats = Regex.Match(File.ReadAllText(file), "\"floats\":{[^}]*}").Value;
            Assert.All(fractions, key => Assert.Contains(key, floats));
            // Only a number straight after a key's colon is replaced, and only within the floats
            // block, so 0.4 becomes "NaN" while the saved integers stay as they were.
            var unreal = Regex.Replace(floats, "(?<=\":)[-0-9.eE]+", value);
            File.WriteAllText(file, File.ReadAllText(file).Replace(floats, unreal));
        });
        Assert.Empty(Playthrough.Play(level.Session, Growing).Faults);
    }

    static bool IsPlaying(int slot) => Progress.Slot == slot && !Registry._GameManager.IsLevelComplete;

    static void BreakOff(PlayedLevel level, string how)
    {
        var hands = level.Bot.Hands;
        if (how == "Baby room")
        {
            // When the button is not on the screen, nothing is clicked, and the caller's
            // comparison is made on an unbroken level.
            if (Bot.Button(how) is not { } shop) return;
            hands.Click(shop);
            level.Click("Done");
            hands.Press(Key.Enter);
            return;
        }
        level.Click("Pause");
        level.Click(how);
        foreach (var key in new[] { Key.Escape, Key.Enter, Key.Escape })
        {
            level.Session.Wait(0.3f);
            hands.Press(key);
        }
    }
}

/*
 * Damages saves, quits in mid-level, blocks the save folder, makes adverts fail and reloads
 * levels, then checks that play goes on. Files are altered in the callback of Session.Restart, and
 * the restarted game is the one judged. Finish is the shared verdict: a slot played through with
 * no faults.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Offline;
using Mavrelle.Playtest;
using static Mavrelle.Tests.PlayedLevel;

namespace Mavrelle.Tests;

/// <summary>Whatever befalls the game, the level can still be finished.</summary>
public sealed class MishapTests
{
    const int GrowthSlot = 23;

    /// <summary>
    /// Each entry turns a file's text into its damaged form, and the keys name the theory's cases.
    /// The last two replace numbers that directly follow a colon, so a count of 50 becomes
    /// 2000000000.
    /// </summary>
    static readonly Dictionary<string, Func<string, string>> Damage = new()
    {
        ["empty"] = _ => "",
        ["cut short"] = text => text[..(text.Length / 2)],
        ["garbage"] = _ => "\0\u00ff[{",
        ["null"] = _ => "null",
        ["huge"] = text => WithNumbers(text, "2000000000"),
        ["negative"] = text => WithNumbers(text, "-2000000000"),
    };

    public static TheoryData<string> Damages => [.. Damage.Keys];

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedSavesLeaveAGameThatCanBePlayed(string damage)
    {
        using var level = new PlayedLevel(GrowthSlot);
        UpgradeData.Save();
        Finish(level, GrowthSlot);
        StaticVariables.StoreLevel(GrowthSlot + 3);
        level.Session.Restart(folder =>
        {
            foreach (var file in Directory.GetFiles(folder)) File.WriteAllText(file, Damage[damage](File.ReadAllText(file)));
        });
        // The slot is read after the restart, because the damage may have changed which level the
        // game resumes.
        Finish(level, Progress.Slot);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(14)]
    [InlineData(22)]
    public void QuittingAtAnyMomentLosesNoProgress(int slot)
    {
        using var level = new PlayedLevel(slot);
        for (var seconds = 5; Progress.Slot == slot; seconds += 4)
        {
            var quitAt = Game.Clock.RealTime + seconds;
            level.Bot.PlayUntil(() => Game.Clock.RealTime > quitAt || Progress.Slot != slot);
            // If the level was won during the wait, this already holds the next slot, and the
            // restart must keep that too. The loop then ends.
            var before = (Progress, Game.Prefs.GetInt(DataStrings.Coin));
            level.Session.Restart();
            level.AwaitStart();
            Assert.Equal(before, (Progress, Coins));
        }
        Assert.Equal(slot + 1, Level_Manager.Instance.Clevel);
    }

    [Fact]
    public void ADecimalCommaAndAnUnwritableFolderChangeNothing()
    {
        // Set before the game starts, so numbers formatted by the current culture read 0,5 instead
        // of 0.5 from the outset.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        using var level = new PlayedLevel(GrowthSlot);
        level.Session.Restart(folder =>
        {
            // Every file is written beside itself first, so a folder of that name stops it, even for an administrator.
            foreach (var file in Directory.GetFiles(folder)) Directory.CreateDirectory(file + ".tmp");
        });
        Finish(level, Progress.Slot);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AdvertsThatFailAndAConnectionThatDropsStopNobody(bool failToLoad)
    {
        using var level = new PlayedLevel(11);
        var services = level.Session.Services;
        foreach (var network in new SampleNetwork[] { services.FirstNetwork, services.SecondNetwork })
            (network.FailsToLoad, network.FailsToShow) = (failToLoad, true);
        foreach (var slot in new[] { 11, 12, 13 })
        {
            // The connection is lost for slot 12 only, so the run covers both its loss and its
            // return at 13.
            services.IsReachable = slot != 12;
            var played = Playthrough.Play(level.Session, slot, mischief: 600);
            Assert.Empty(played.Faults);
            // A playthrough that ended before making all 600 acts would prove too little.
            Assert.Equal(600, played.MischiefActs);
        }
    }

    [Fact]
    public void ReloadingALevelKeepsNothingOfTheOldOne()
    {
        using var level = new PlayedLevel(4);
        List<WeakReference> left = [.. Enumerable.Range(0, 12).Select(_ => Reload(level))];
        GC.Collect();
        // The two latest scenes are left out, so the first ten of the twelve must have been
        // collected.
        Assert.DoesNotContain(left.SkipLast(2), scene => scene.IsAlive);
    }

    // All but the keys that choose the case and the level.
    static string WithNumbers(string text, string number) =>
        Regex.Replace(text, "(?<!(?:_Id_String_Pref|Level_ID)\":)(?<=:)-?[0-9.]+", number);

    /// <summary>
    /// Kept apart from the test so that no local variable there holds the old Registry when the
    /// collector runs. The weak reference is taken before the load replaces it.
    /// </summary>
    static WeakReference Reload(PlayedLevel level)
    {
        var left = new WeakReference(Registry);
        Game.Scenes.Load(SceneNames.Gameplay);
        level.Session.Wait(2);
        return left;
    }

    static void Finish(PlayedLevel level, int slot) => Assert.Empty(Playthrough.Play(level.Session, slot).Faults);
}

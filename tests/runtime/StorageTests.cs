/*
 * Checks that preferences survive damage, blocked files and older copies, and that bad settings
 * are reported by name. Preferences are saved to preferences.json and to a copy,
 * preferences.json.bak; the tests spoil one or both, start the game again in the same folder and
 * look at the values read, the files left and errors.log. Disposing the game or engine makes the
 * last save, so the files are compared after that. Later saves carry a count, by which the newer
 * of the two files is told.
 */
using Mavrelle.App;

namespace Mavrelle.Tests.Runtime;

public sealed class StorageTests : IDisposable
{
    // As the game wrote them before it counted its saves.
    const string Whole = """{"ints":{"coins":7},"floats":{},"strings":{}}""", Torn = """{"ints":{"coins":7},"floats":{},"strings":{}""";

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees another's files.
    /// </summary>
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// One fault is enough to reject the whole file: cut-off text, a wrong root, a section that is
    /// absent or null, a name repeated in another case, or a single value of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"coins\"")]
    [InlineData("[1, 2]")]
    [InlineData("""{"roomUpgradeInfos":[]}""")]
    [InlineData("""{"ints":null,"floats":{},"strings":{}}""")]
    [InlineData("""{"ints":{},"strings":{}}""")]
    [InlineData("""{"ints":{},"floats":{},"strings":{},"Ints":{}}""")]
    [InlineData("""{"ints":{"coins":"7"},"floats":{},"strings":{}}""")]
    [InlineData("""{"ints":{},"floats":{},"strings":{"name":null}}""")]
    public void ADamagedPreferenceFileIsSetAsideAndItsCopyUsed(string damaged)
    {
        using (new TestGame([], folder.Path))
        {
            Game.Prefs.SetInt("coins", 7);
            Game.Prefs.SetFloat("volume", 0.5f);
            Game.Prefs.SetString("name", "Zoë \"Z\"");
        }
        // Leaving the block above saved both files. Only the main one is spoilt here, so the
        // values read next must come from the copy.
        File.WriteAllText(folder.File("preferences.json"), damaged);

        using var again = new TestGame([], folder.Path);
        Assert.Equal((7, 0.5f, "Zoë \"Z\""),
            (Game.Prefs.GetInt("coins"), Game.Prefs.GetFloat("volume"), Game.Prefs.GetString("name")));
        Assert.Equal(damaged, File.ReadAllText(folder.File("preferences.json.damaged")));
        Assert.Contains(again.LogLines, line => line.Contains("preferences.json was damaged"));
    }

    [Theory]
    [InlineData(Torn, Torn, "nothing could be read, so the game starts afresh")]
    [InlineData(null, Torn, "nothing could be read, so the game starts afresh")]
    [InlineData(Torn, Whole, "preferences.json.bak is read")]
    public void EveryDamagedPreferenceFileIsKeptBesideThoseKeptBeforeAndTheErrorLogSaysWhatWasRead(
        string? file, string copy, string outcome)
    {
        (string Name, string? Text)[] files = [("preferences.json", file), ("preferences.json.bak", copy)];
        foreach (var (name, text) in files)
        {
            // The usual name for a damaged file is already taken, so the new one has to go to
            // .damaged.2 and leave the earlier one alone.
            File.WriteAllText(folder.File($"{name}.damaged"), "kept before");
            if (text is not null) File.WriteAllText(folder.File(name), text);
        }

        // As the program has them: the log files hear the first lines, and outlive the engine's last save.
        var engine = new Engine(new() { Scenes = [], DataFolder = folder.Path });
        using (new LogFiles(engine.Journal, folder.Path))
        {
            // When nothing could be read, the coins have no entry and come back as 0. With a whole
            // copy they come back as 7.
            Assert.Equal(outcome.Contains("afresh") ? 0 : 7, engine.Prefs.GetInt("coins"));
            engine.Prefs.SetInt("coins", 8);
            engine.Dispose();
        }

        var errors = File.ReadAllText(folder.File("errors.log"));
        foreach (var (name, text) in files)
        {
            Assert.Equal("kept before", File.ReadAllText(folder.File($"{name}.damaged")));
            var kept = $"{name}.damaged.2";
            // A file that was absent or whole is not set aside. SafeFile.Read then gives null,
            // which is what is expected.
            Assert.Equal(text == Torn ? Torn : null, SafeFile.Read(folder.File(kept)));
            Assert.Equal(text == Torn, errors.Contains($"{name} was damaged, and is kept as {kept}"));
        }
        Assert.Contains($"; {outcome}.", errors);
        // Neither a fresh start nor an uncounted copy brings a count along, so this save is number
        // 1.
        Assert.Equal(Saved(8, 1), File.ReadAllText(folder.File("preferences.json.bak")));
    }

    /// <summary>A folder, or a link to one, stands where the file should be: it may be the player's to mend.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APreferenceFileThatCannotBeReadIsNeverWrittenOverAndTheErrorLogSaysSo(bool linked)
    {
        var (file, elsewhere) = (folder.File("preferences.json"), folder.File("elsewhere"));
        File.WriteAllText(folder.File("preferences.json.bak"), Whole);
        // Puts a folder in the place of the file, or in the place the link will point to. The
        // inner folder shows later that nothing was cleared away.
        Directory.CreateDirectory(Path.Combine(linked ? elsewhere : file, "inside"));
        if (linked) File.CreateSymbolicLink(file, elsewhere);

        var engine = new Engine(new() { Scenes = [], DataFolder = folder.Path });
        using (new LogFiles(engine.Journal, folder.Path))
        {
            Assert.Equal(7, engine.Prefs.GetInt("coins"));
            engine.Prefs.SetInt("coins", 8);
            engine.Dispose();
        }

        // A save that replaced the link would lose its target. For a plain folder the target is
        // null before and after.
        Assert.Equal(linked ? elsewhere : null, new FileInfo(file).LinkTarget);
        Assert.True(Directory.Exists(Path.Combine(file, "inside")));
        Assert.Matches("preferences.json cannot be read (.*), and is left as it is; preferences.json.bak is read.",
            File.ReadAllText(folder.File("errors.log")));
        // The change is kept, but in the copy alone, because the main file could not be taken
        // over.
        Assert.Equal(Saved(8, 1), File.ReadAllText(folder.File("preferences.json.bak")));
    }

    /// <summary>
    /// Another program holds the file for a while, and then gives it back as it was; or a file that another program held
    /// could not be written over at the last save. The play in between lives in the copy alone.
    /// </summary>
    [Theory]
    [InlineData("cannot be read")]
    [InlineData("cannot be written")]
    public void WhenTheFileComesBackOlderThanItsCopyTheCopysNewerStateIsReadAndBroughtToTheFile(string how)
    {
        var (file, copy) = (folder.File("preferences.json"), folder.File("preferences.json.bak"));
        var (held, aside) = (folder.File("held"), folder.File("preferences.json.tmp"));
        // Both files now hold 111 coins as save 1.
        Play(0, 111);
        if (how == "cannot be read")
        {
            File.Move(file, held);
            Directory.CreateDirectory(file);
        }
        else Directory.CreateDirectory(aside);
        // Reads 111 from whichever file can be read, and saves 500 as save 2, which reaches only
        // the copy.
        Play(111, 500);
        if (how == "cannot be read")
        {
            Directory.Delete(file);
            File.Move(held, file);
        }
        else Directory.Delete(aside);
        Assert.Equal(Saved(111, 1), File.ReadAllText(file));
        // Whatever gave it back may have touched it.
        File.SetLastWriteTimeUtc(file, File.GetLastWriteTimeUtc(copy).AddDays(1));

        // Nothing changes in this play, so what reaches the disk is what was read.
        var errors = Play(500, 500);
        Assert.Matches("preferences.json holds an older state than preferences.json.bak \\(save 1, written .* against " +
            "save 2, written .*\\), and is brought up to date; preferences.json.bak is read.", errors);
        Assert.All([file, copy], saved => Assert.Equal(Saved(500, 2), File.ReadAllText(saved)));
    }

    [Theory]
    [InlineData(1, "preferences.json", 8)]
    [InlineData(-1, "preferences.json.bak", 7)]
    public void OfTwoFilesSavedBeforeTheSavesWereCountedTheOneWrittenLastIsRead(int copyNewerByDays, string older, int coins)
    {
        // The copy differs in having 8 coins. A day newer, it wins and both files end with 8; a
        // day older, the main file wins and both end with 7.
        var (file, copy) = (folder.File("preferences.json"), folder.File("preferences.json.bak"));
        File.WriteAllText(file, Whole);
        File.WriteAllText(copy, Whole.Replace("7", "8"));
        File.SetLastWriteTimeUtc(copy, File.GetLastWriteTimeUtc(file).AddDays(copyNewerByDays));

        Assert.Contains($"\n{older} holds an older state", Play(coins, coins));
        // The text still has no count, so the winning file was copied as it stood and no new save
        // was made.
        Assert.All([file, copy], saved => Assert.Equal(Whole.Replace("7", $"{coins}"), File.ReadAllText(saved)));
    }

    /// <summary>
    /// The tests compare whole files with this, so the order of the sections and the lack of spaces
    /// must match what the game writes. With two dollar signs, doubled braces hold values and
    /// single braces are plain text.
    /// </summary>
    static string Saved(int coins, int saves) =>
        $$"""{"ints":{"coins":{{coins}}},"floats":{},"strings":{},"saves":{{saves}}}""";

    /// <summary>Starts the game as the program does, and leaves it with other coins than it read.</summary>
    string Play(int coinsRead, int coinsLeft)
    {
        var engine = new Engine(new() { Scenes = [], DataFolder = folder.Path });
        using (new LogFiles(engine.Journal, folder.Path))
        {
            Assert.Equal(coinsRead, engine.Prefs.GetInt("coins"));
            engine.Prefs.SetInt("coins", coinsLeft);
            engine.Dispose();
        }
        // SafeFile.Read gives null when no error log was written, which is returned as an empty
        // text.
        return SafeFile.Read(folder.File("errors.log")) ?? "";
    }

    [Fact]
    public void WhatTheGameSavesReadsBackUnchanged()
    {
        (string Key, int Value)[] ints = [("", int.MinValue), ("coins", int.MaxValue)];
        (string Key, float Value)[] floats =
            [("nan", float.NaN), ("up", float.PositiveInfinity), ("down", float.NegativeInfinity), ("tiny", float.Epsilon),
                ("big", float.MaxValue), ("third", 1 / 3f)];
        (string Key, string Value)[] strings = [("empty", ""), ("odd \"key\"", "Zoë\n\t\\ 😀 </script>")];
        using (new TestGame([], folder.Path))
        {
            foreach (var (key, value) in ints) Game.Prefs.SetInt(key, value);
            foreach (var (key, value) in floats) Game.Prefs.SetFloat(key, value);
            foreach (var (key, value) in strings) Game.Prefs.SetString(key, value);
        }

        using var again = new TestGame([], folder.Path);
        // The fallbacks -1 and "?" differ from every stored value, so a lost key fails the test.
        // Tuples compare floats with Equals, for which NaN equals NaN, so that entry can be
        // checked like the others.
        Assert.Equal(ints, ints.Select(entry => (entry.Key, Game.Prefs.GetInt(entry.Key, -1))));
        Assert.Equal(floats, floats.Select(entry => (entry.Key, Game.Prefs.GetFloat(entry.Key, -1))));
        Assert.Equal(strings, strings.Select(entry => (entry.Key, Game.Prefs.GetString(entry.Key, "?"))));
        // Without this, values read from the copy after the main file was rejected would pass as
        // well.
        Assert.False(File.Exists(folder.File("preferences.json.damaged")));
    }

    [Fact]
    public void ChangedPreferencesReachTheDiskWhileThePlayGoesOn_AsTheyStoodAtTheEndOfAFrame()
    {
        using var game = new TestGame([], folder.Path);
        Game.Prefs.SetInt("coins", 7);
        game.Seconds(1);
        // No frame ends after this change, so the save must still hold 7 and not 8.
        Game.Prefs.SetInt("coins", 8);

        // Written on another thread, so the test waits for the files, however long the disk takes.
        var expected = Saved(7, 1);
        string[] saved = [folder.File("preferences.json"), folder.File("preferences.json.bak")];
        // A file that is absent or still holds other text only makes the wait go on. If the time
        // runs out, SpinUntil returns false and the test fails.
        Assert.True(SpinWait.SpinUntil(() => saved.All(path => SafeFile.Read(path) == expected), Workers.Patience));
    }

    [Theory]
    [InlineData("""{"ConfigUrl":"file:///etc/passwd"}""", "ConfigUrl")]
    [InlineData("""{"SecureCode":"159"}""", "SecureCode")]
    [InlineData("""{"AdminPassword":"secret"}""", "AdminPassword")]
    [InlineData("""{"Misspelt":1}""", "Misspelt")]
    [InlineData("{", "settings.json")]
    public void ABadSettingIsNamed(string text, string name)
    {
        File.WriteAllText(folder.File("settings.json"), text);
        // The message must name the setting at fault. Text that is not JSON at all has no setting
        // to name, so the file's name is expected instead.
        Assert.Contains(name, Assert.Throws<BadSettingException>(() => SettingsReader.Read(folder.Path)).Message);
    }
}

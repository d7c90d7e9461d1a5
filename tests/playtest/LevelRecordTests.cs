using Mavrelle.Playtest;

namespace Mavrelle.Tests;

public class LevelRecordTests
{
    /// <summary>
    /// Menus and a load, then a hundred frames of play with two hitches, broken by a loading screen whose frames are
    /// slow enough to spoil every figure of play if they were counted in it. A picture is shown a little sooner or later
    /// than the frame's beginning would say.
    /// </summary>
    static LevelRecord Played(bool window, double shownMs = 17)
    {
        var record = new LevelRecord(3, window);
        for (var i = 0; i < 2; i++) record.NoteFrame(new(0.1f, 100, 500, 500, 9_000_000, IsCovered: false));
        record.IsUnderWay = true;
        for (var i = 0; i < 100; i++)
        {
            if (i == 50)
                for (var covered = 0; covered < 3; covered++) record.NoteFrame(new(0.05f, 50, 500, 500, 9_000_000, true));
            var hitch = i is 10 or 90 ? i / 10 : 0;
            record.NoteFrame(new(hitch > 0 ? 0.06f : 0.02f, hitch > 0 ? 60 : 20, hitch > 0 ? 30 + hitch : 2,
                hitch > 0 ? 50 + 3 * hitch : shownMs, hitch > 0 ? 1_000_000 : 1_000, false), drawn: 100 + i);
        }
        return record;
    }

    [Theory]
    [InlineData(true, "window", "true")]
    [InlineData(false, "window", "false")]
    [InlineData(true, "playSeconds", "2.1")]
    [InlineData(true, "loadMs", "350")]
    [InlineData(false, "loadMs", "350")]
    [InlineData(true, "frameMsMedian", "17")]
    [InlineData(true, "frameMsP99", "53")]
    [InlineData(true, "frameMsMax", "77")]
    [InlineData(true, "triangles", "199")]
    [InlineData(true, "frameHitches", "1")]
    [InlineData(true, "framesHeldLate", "0")]
    [InlineData(false, "frameMsMedian", null)]
    [InlineData(false, "frameMsMax", null)]
    [InlineData(false, "triangles", null)]
    [InlineData(false, "frameHitches", null)]
    [InlineData(false, "simMsMedian", "2")]
    [InlineData(false, "simMsMax", "39")]
    [InlineData(false, "bytesPerFrameMean", "20980")]
    [InlineData(false, "bytesPerFrameP99", "1000000")]
    public void TheFiguresOfPlayLeaveOutTheLoadingAndCatchTheHitches(bool window, string figure, string? expected) =>
        Assert.Equal(expected, Played(window).ToJson()[figure]?.ToJsonString());

    /// <summary>The slow pictures of the load and the hitches do not count; how often the pictures of play come does.</summary>
    [Theory]
    [InlineData(17, null)]
    [InlineData(66, null)]
    [InlineData(77, "Frames come at 13 a second, under the 15 a player needs.")]
    public void FramesShownTooSeldomForAPlayerAreAFault(double shownMs, string? fault)
    {
        var record = Played(window: true, shownMs);
        record.JudgeFrames();
        Assert.Equal(fault, record.Faults.SingleOrDefault());
    }

    /// <summary>
    /// Six hundred frames of play, as a loaded machine or a quiet one shows them: most near 30 ms or near the display's
    /// 16.7, some up to nearly three times that, and, when loaded, three that other work held past four times, and one
    /// wait in ten that woke 1.5 ms late. On top of that, a stall every so many frames, or the pacer holding every so
    /// many past the display's interval.
    /// </summary>
    static LevelRecord Played(bool isLoaded, int stallEvery, int heldLateEvery, double heldLateMs)
    {
        double[] loaded = [22, 25, 28, 30, 33, 36, 45, 60, 80], quiet = [15.5, 16.2, 16.7, 16.7, 17.1, 18, 25, 34, 45];
        var record = new LevelRecord(3, window: true) { IsUnderWay = true };
        for (var i = 1; i <= 600; i++)
        {
            var shown = (isLoaded ? loaded : quiet)[i % 9] + (isLoaded && i is 100 or 101 or 400 ? 110 : 0);
            if (stallEvery > 0 && i % stallEvery == 0) shown += 200;
            var heldPast = heldLateEvery > 0 && i % heldLateEvery == 0 ? heldLateMs : isLoaded && i % 10 == 0 ? 1.5 : 0.1;
            record.NoteFrame(new(0.03f, shown, 0.3, shown, 1_000, false, heldPast));
        }
        record.JudgeFrames();
        return record;
    }

    /// <summary>A machine's noise passes; a game that stalls, or a pacer that keeps frames slower than the display, fails.</summary>
    [Theory]
    [InlineData(true, 0, 0, 0, null)]
    [InlineData(false, 0, 0, 0, null)]
    [InlineData(true, 60, 0, 0, "13 of 600 frames hitch, each over 132 ms, 4 times most.")]
    [InlineData(false, 60, 0, 0, "10 of 600 frames hitch, each over 68 ms, 4 times most.")]
    [InlineData(false, 100, 0, 0, "6 of 600 frames hitch, each over 68 ms, 4 times most.")]
    [InlineData(false, 0, 2, 8, "The pacer held 300 of 600 frames over 2 ms past the display's interval.")]
    [InlineData(true, 0, 20, 3, "The pacer held 30 of 600 frames over 2 ms past the display's interval.")]
    public void FramesThatHitchOrAreHeldPastTheDisplayAreAFault(bool isLoaded, int stallEvery, int heldLateEvery,
        double heldLateMs, string? fault) =>
        Assert.Equal(fault, Played(isLoaded, stallEvery, heldLateEvery, heldLateMs).Faults.SingleOrDefault());
}

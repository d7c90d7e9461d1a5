using Mavrelle.Playtest;

namespace Mavrelle.Tests;

public class LevelRecordTests
{
    /// <summary>
    /// Menus and a load, then a hundred frames of play with two hitches, broken by a loading screen whose frames are
    /// slow enough to spoil every figure of play if they were counted in it. A picture is shown a little sooner or later
    /// than the frame's beginning would say.
    /// </summary>
    static LevelRecord Played(bool window, double shownMs = 17, long bytes = 1_000)
    {
        var record = new LevelRecord(3, window ? 1000 / 60d : null);
        for (var i = 0; i < 2; i++) record.NoteFrame(new(0.1f, 100, 500, 500, 9_000_000, IsCovered: false));
        record.IsUnderWay = true;
        for (var i = 0; i < 100; i++)
        {
            if (i == 50)
                for (var covered = 0; covered < 3; covered++) record.NoteFrame(new(0.05f, 50, 500, 500, 9_000_000, true));
            var hitch = i is 10 or 90 ? i / 10 : 0;
            var shown = hitch > 0 ? 50 + 3 * hitch : shownMs;
            record.NoteFrame(new(hitch > 0 ? 0.06f : 0.02f, hitch > 0 ? 60 : 20, hitch > 0 ? 30 + hitch : 2,
                shown, hitch > 0 ? 1_000_000 : bytes, false, new(shown, shown, shown, 0, 0)), drawn: 100 + i);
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
    [InlineData(true, "frameJudders", "2")]
    [InlineData(true, "framesHeldLate", "0")]
    [InlineData(false, "frameMsMedian", null)]
    [InlineData(false, "frameMsMax", null)]
    [InlineData(false, "triangles", null)]
    [InlineData(false, "frameHitches", null)]
    [InlineData(false, "simMsMedian", "2")]
    [InlineData(false, "simMsMax", "39")]
    [InlineData(false, "bytesPerFrameMean", "20980")]
    [InlineData(false, "bytesPerFrameMedian", "1000")]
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

    /// <summary>The hitches' and the load's heaps of garbage do not count; a little in most frames of play does.</summary>
    [Theory]
    [InlineData(true, 1_000, null)]
    [InlineData(true, 5_000, "Most frames of play make garbage: half of them allocate 5000 bytes or more.")]
    [InlineData(false, 5_000, null)]
    public void GarbageInMostFramesOfPlayIsAFault(bool window, long bytes, string? fault)
    {
        var record = Played(window, bytes: bytes);
        record.JudgeFrames();
        Assert.Equal(fault, record.Faults.SingleOrDefault());
    }
}

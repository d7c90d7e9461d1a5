using Mavrelle.Playtest;

namespace Mavrelle.Tests;

public class PaceTests
{
    const double Display = 1000 / 60d;

    /// <summary>
    /// Six hundred frames of play, as a quiet machine or a loaded one runs them. Quiet, each is made in 9 to 14 ms and
    /// waits out the display's interval. Loaded, each takes 26 ms and whatever the machine takes from it on top, up to
    /// 60 ms in some and 200 in three, so many times over, which its threads spend waiting for a processor, in turn or
    /// all at once. On top
    /// of that, the game may stall for so long every so many frames, and the pacer may keep to another interval than
    /// the display's, or wake from its wait a little late, the machine keeping it from the processor.
    /// </summary>
    static Pace Played(double load, int stallEvery = 0, double stallMs = 0, double pacedMs = Display,
        double lateWakeMs = 0)
    {
        double[] made = [9, 10, 11, 12, 14, 10, 9], taken = [0, 2, 5, 10, 20, 40, 60, 3, 1];
        var pace = new Pace(Display);
        for (var i = 1; i <= 600; i++)
        {
            var stall = stallEvery > 0 && i % stallEvery == 0 ? stallMs : 0;
            var machine = load * (taken[i % taken.Length] + (i is 100 or 300 or 301 ? 200 : 0));
            var worked = (load > 0 ? 26 : made[i % made.Length]) + machine + stall;
            var (waited, others) = i % 2 == 0 ? (machine, 0d) : (machine / 4, machine);
            pace.Note(new(Math.Max(worked, pacedMs) + lateWakeMs, worked, 5 + stall, waited + lateWakeMs, others));
        }
        return pace;
    }

    public static TheoryData<string, Pace, string?> Runs => new()
    {
        { "quiet", Played(load: 0), null },
        { "loaded", Played(load: 1), null },
        { "heavily loaded", Played(load: 8), null },
        { "waking late, kept from the processor", Played(load: 0, lateWakeMs: 4), null },
        { "quiet, a stall now and then", Played(load: 0, stallEvery: 60, stallMs: 200),
            "10 of 600 frames hitch, each over 67 ms, 4 times most." },
        { "loaded, a stall now and then", Played(load: 1, stallEvery: 60, stallMs: 200),
            "10 of 600 frames hitch, each over 116 ms, 4 times most." },
        { "quiet, a short stall every third frame", Played(load: 0, stallEvery: 3, stallMs: 45),
            "200 of 600 frames judder, each over 33 ms, 2 times most, or with over 33 ms more of the game's own work than most." },
        { "loaded, a short stall every third frame", Played(load: 1, stallEvery: 3, stallMs: 45),
            "200 of 600 frames judder, each over 62 ms, 2 times most, or with over 33 ms more of the game's own work than most." },
        { "heavily loaded, a short stall every third frame", Played(load: 8, stallEvery: 3, stallMs: 45),
            "200 of 600 frames judder, each over 132 ms, 2 times most, or with over 33 ms more of the game's own work than most." },
        { "kept to half the display's rate", Played(load: 0, pacedMs: 2 * Display),
            "The pacer held 600 of 600 frames over 2 ms past both the display's interval of 16.7 ms and their own making, "
            + "so that they come slower than the display shows them." },
        { "slow to make", Played(load: 0, stallEvery: 1, stallMs: 60),
            "Frames come at 14.3 a second, under the 15 a player needs." },
    };

    /// <summary>
    /// What a busy machine takes from the frames passes, however long; a game that stalls, often or seldom, however
    /// briefly, or that is slow, or a pacer that keeps frames slower than the display, fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void TheGameIsJudgedAndNotTheMachine(string run, Pace pace, string? fault) =>
        Assert.True(fault == pace.Faults().SingleOrDefault(), $"{run}: {string.Join(" ", pace.Faults())}");
}

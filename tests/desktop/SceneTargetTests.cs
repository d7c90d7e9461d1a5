/*
 * Checks which buffers a scene target settles on when the driver limits or refuses sample counts.
 * The nested `Driver` stands in for the graphics driver: it logs the counts it is asked for and
 * refuses those it is told to. `Fit` is called with a size, and `Name` turns the outcome into a
 * word to compare.
 */
using Mavrelle.Desktop;

namespace Mavrelle.Tests;

public class SceneTargetTests
{
    [Theory]
    // the driver's most samples, and those it refuses; the samples asked for at the first size, and the target drawn to
    [InlineData(0, "", "0", "plain")]
    [InlineData(1, "", "0", "plain")]
    [InlineData(2, "", "2", "2 samples")]
    [InlineData(8, "", "4", "4 samples")]
    [InlineData(8, "4", "4 0", "plain")]
    [InlineData(8, "4 0", "4 0", "window")]
    [InlineData(0, "0", "0", "window")]
    public void TheSceneHasAsManySamplesAsTheDriverGivesUpToFour_AndPlainBuffersOrTheWindowWhereItRefuses(
        int mostSamples, string refused, string asked, string drawnTo)
    {
        using var game = new TestGame([]);
        var driver = new Driver(mostSamples) { Refused = Samples(refused) };
        var target = new SceneTarget(driver);
        target.Fit(1280, 720);
        // With a limit of 8 and 4 refused, the target asks for 4, then 0, and ends up plain. If 0
        // is refused as well, the window is left.
        Assert.Equal((asked, drawnTo), (string.Join(' ', driver.Asked), Name(target)));
        Assert.Equal(drawnTo == "window", game.Faults.Contains(
            "The scene's buffers cannot be made at 1280×720, so it is drawn straight into the window."));
    }

    [Fact]
    public void ARefusalAtOneSizeIsNoRefusalAtTheNext()
    {
        using var game = new TestGame([]);
        var driver = new Driver(4);
        var target = new SceneTarget(driver);
        List<string> drawnTo = [];
        foreach (var refused in (string[])["4 0", "4", "", "4 0", ""])
        {
            driver.Refused = Samples(refused);
            // The list grows by one each round, so the widths run from 1280 to 1284 and no size
            // repeats.
            target.Fit(1280 + drawnTo.Count, 720);
            drawnTo.Add(Name(target));
        }
        Assert.Equal(["window", "plain", "4 samples", "window", "4 samples"], drawnTo);
        Assert.Equal(2, game.Faults.Count(line => line.Contains("drawn straight into the window")));
    }

    static string Name(SceneTarget target) =>
        target.IntoWindow ? "window" : target.Samples > 0 ? $"{target.Samples} samples" : "plain";

    /// <summary>
    /// Dropping empty entries makes "" an empty set instead of a parsing error.
    /// </summary>
    static HashSet<uint> Samples(string list) => [.. list.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(uint.Parse)];

    /// <summary>Refuses more samples than it has, as a driver does, and whatever else it is told to.</summary>
    sealed class Driver(int mostSamples) : ISceneBuffers
    {
        public HashSet<uint> Refused { get; set; } = [];

        public List<uint> Asked { get; } = [];

        public int MostSamples => mostSamples;

        public bool Make(uint samples, int width, int height)
        {
            // Logged before the decision, so refused requests show up in `Asked` too.
            Asked.Add(samples);
            return samples <= mostSamples && !Refused.Contains(samples);
        }
    }
}

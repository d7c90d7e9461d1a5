using Mavrelle.Playtest;

namespace Mavrelle.Tests;

public class HeldMemoryTests
{
    /// <summary>
    /// What the game holds after each level of a run: places that keep more or less than one another pass, and so does
    /// a slow rise as caches fill; a level that keeps what it should let go, however many levels it takes to show, fails.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 100, 130, 95, 135, 100, 128, 96 }, null)]
    [InlineData(new double[] { 24, 25, 27, 30, 33, 34, 36, 37, 39 }, null)]
    [InlineData(new double[] { 100, 130, 160, 190 }, 2)]
    [InlineData(new double[] { 100, 90, 110, 140 }, 3)]
    public void WhatLevelsKeepMayDifferButNotGrow(double[] heldMb, int? firstFaultyLevel)
    {
        var memory = new HeldMemory();
        var faulty = heldMb.Index().Where(level => memory.Judge(level.Item) is not null).Select(level => (int?)level.Index);
        Assert.Equal(firstFaultyLevel, faulty.FirstOrDefault());
    }

    /// <summary>
    /// In a window, each new place adds its models and pictures, kept for its next visit: that rise passes however far it
    /// goes, but what levels keep besides grows under it all the same.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 188, 188, 222, 229, 239, 241, 242 }, new double[] { 182, 182, 214, 221, 230, 232, 232 }, null)]
    [InlineData(new double[] { 188, 210, 232, 254, 276 }, new double[] { 182, 186, 190, 194, 198 }, 3)]
    public void WhatAWindowMakesForEachPlaceIsNotKeptByTheLevels(double[] heldMb, double[] assetsMb, int? firstFaultyLevel)
    {
        var memory = new HeldMemory();
        var faulty = heldMb.Index().Where(level => memory.Judge(level.Item, assetsMb[level.Index]) is not null)
            .Select(level => (int?)level.Index);
        Assert.Equal(firstFaultyLevel, faulty.FirstOrDefault());
    }
}

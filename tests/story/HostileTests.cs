using Mavrelle.Core;
using Mavrelle.Playtest;
using static Mavrelle.Tests.PlayedLevel;

namespace Mavrelle.Tests;

/// <summary>What a player who tampers with the game, or a machine that fails it, must not be able to break.</summary>
public sealed class HostileTests
{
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
        Assert.Equal((5, 5), Progress);
    }
}

using Mavrelle.Content;
using static Mavrelle.Tests.PlayedLevel;

namespace Mavrelle.Tests;

/// <summary>Washing at the basin, which plays by itself once the player is there.</summary>
public sealed class BasinTests
{
    // While the hands wash, the player can do nothing, so nothing of play stands over the close-up of them.
    [Theory, InlineData(1), InlineData(32)]
    public void NothingOfPlayShowsWhileTheHandsWash(int slot)
    {
        using var level = new PlayedLevel(slot);
        level.Bot.PlayUntil(() => Registry.FaceWash_Ik.IsActive);
        level.Session.Wait(0.5f);
        Assert.True(Registry.FaceWash_Ik.IsActive);
        var shown = Live<GameplaySet>.Required.Screens.PlayHud
            .Where(piece => piece.AllBelow<Picture>().Any(picture => picture.Node.IsActive)).Select(piece => piece.ToString());
        Assert.Empty(shown);
    }
}

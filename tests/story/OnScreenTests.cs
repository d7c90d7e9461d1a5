using Mavrelle.Core;
using static Mavrelle.Tests.PlayedLevel;

namespace Mavrelle.Tests;

/// <summary>What a level leaves on the screen as it plays.</summary>
public sealed class OnScreenTests
{
    const int ClinicSlot = 16;

    [Fact]
    public void TheLastPressOfTheReceptionTalkLeavesItsCameraHidden()
    {
        using var level = new PlayedLevel(ClinicSlot);
        level.Bot.PlayUntil(() => DialogPlayer.Instance is { dialogBase: not null, DialogPanel.Shown: false });
        Assert.False(Registry.DialogCamera.Shown);
    }
}

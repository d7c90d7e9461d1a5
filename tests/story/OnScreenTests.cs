using Mavrelle.Content;
using Mavrelle.Core;
using static Mavrelle.Tests.PlayedLevel;

namespace Mavrelle.Tests;

/// <summary>What a level leaves on the screen as it plays.</summary>
public sealed class OnScreenTests
{
    const int ClinicSlot = 16, PharmacySlot = 21;

    [Fact]
    public void TheLastPressOfTheReceptionTalkLeavesItsCameraHidden()
    {
        using var level = new PlayedLevel(ClinicSlot);
        level.Bot.PlayUntil(HasTalked);
        Assert.False(Registry.DialogCamera.Shown);
    }

    [Fact]
    public void EveryObjectiveOfThePharmacyTripIsShownLongEnoughToBeRead()
    {
        using var level = new PlayedLevel(PharmacySlot);
        var display = ObjectiveInfo_Handler.instance;
        List<(string Line, float Seconds)> seen = [];
        Registry.Node.Add(new EachFrame(() =>
        {
            if (!display.Node.IsActive || display.Infotext.Text == "") return;
            if (seen.Count == 0 || seen[^1].Line != display.Infotext.Text) seen.Add((display.Infotext.Text, 0));
            seen[^1] = (seen[^1].Line, seen[^1].Seconds + Game.Clock.Delta);
        }));

        // A player who stops to read when the talk has ended.
        level.Bot.PlayUntil(HasTalked);
        level.Session.Wait(2 * ObjectiveInfo_Handler.ReadingSeconds);
        level.Bot.PlayUntil(() => Registry._GameManager.IsLevelComplete);

        Assert.Equal(display.CurrentLevelObjectives.Select(objective => objective.Objective), seen.Select(line => line.Line));
        Assert.All(seen.SkipLast(1), line => Assert.True(line.Seconds >= ObjectiveInfo_Handler.ReadingSeconds - 0.01f, $"{line}"));
    }

    static bool HasTalked() => DialogPlayer.Instance is { dialogBase: not null, DialogPanel.Shown: false };
}

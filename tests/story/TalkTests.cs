using Mavrelle.Content;
using Mavrelle.Core;

namespace Mavrelle.Tests;

public sealed class TalkTests
{
    // Slots whose talks are staged around a fade to black and back.
    [Theory]
    [InlineData(4), InlineData(10), InlineData(15)]
    public void ATalksWordsAreOnlyOnScreenOnceItsFadeHasEnded(int slot)
    {
        using var level = new PlayedLevel(slot);
        var (panel, faults) = (DialogPlayer.Instance.DialogPanel, new List<string>());
        PlayedLevel.Registry.Node.Add(new EachFrame(() =>
        {
            if (panel.IsActive
                && Game.All<ScreenFade>().ToList().Find(fade => fade.Node.IsActive && fade.Cover.Tint.A > 0) is { } fade)
                faults.Add($"\"{DialogPlayer.Instance.text.Text}\" is on screen under a fade of {fade.Cover.Tint.A:F2}.");
        }));

        level.Bot.PlayUntil(() => PlayedLevel.Registry._GameManager.IsLevelComplete);
        Assert.Empty(faults);
    }
}

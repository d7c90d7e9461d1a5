/*
 * Fades and pops interface panels in a small test game. Each test builds nodes on one shared
 * canvas, moves time on by hand and then reads alpha, scale, visibility or the clicks that
 * arrived. The prompts come from AddPrompt, which starts them hidden.
 */
using Mavrelle.Content;
using Mavrelle.Core;

namespace Mavrelle.Tests;

public sealed class FadeTests : IDisposable
{
    readonly TestGame game = new();

    Node Canvas => field ??= game.Scene.Canvas("Canvas", CanvasOrder.Hud);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFadedPanelPassesClicksOnUntilItIsWhollyBack()
    {
        List<string> clicks = [];
        var button = Canvas.Pressable("Beneath", At.Fill(), new Button()).Does(() => clicks.Add("beneath"));
        var panel = Canvas.Pressable("Panel", At.Fill(), new Button()).Does(() => clicks.Add("panel")).Node;
        var (group, fader) = (panel.Add<UiGroup>(), panel.Add(new Fader { duration = 1 }));
        fader.FadeOut();
        game.Seconds(1.1f);
        game.Click(button.Frame.Centre);

        // Turned round half way, it goes on from where it is, and the first fade never ends.
        fader.FadeIn();
        game.Seconds(0.5f);
        // A fade takes its full duration from wherever alpha stands: half a second up from 0 gives
        // 0.5, and half a second back covers half of the way down, leaving 0.25.
        fader.FadeOut();
        game.Seconds(0.5f);
        Assert.Equal(0.25f, group.Alpha, 0.02f);
        game.Seconds(0.1f);
        game.Click(button.Frame.Centre);

        fader.FadeIn();
        game.Seconds(1.1f);
        game.Click(button.Frame.Centre);
        Assert.Equal(["beneath", "beneath", "panel"], clicks);
    }

    /// <summary>
    /// A lone prompt is whole at 2.2 s and gone by 2.9 s, so the case of 2.6 catches the first one
    /// on its way out.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    [InlineData(2.6f)]
    public void ASecondPromptGetsItsFullTimeWheneverItComes(float after)
    {
        var prompt = AddPrompt();
        prompt.ShowPrompt("First");
        game.Seconds(after);
        prompt.ShowPrompt(7);
        game.Seconds(2.2f);
        Assert.Equal(("Unlock after Level 7", true, 1), (prompt.Msg.Text, prompt.Node.Shown, prompt.canvasGroup.Alpha));
        Near.Equal(Vector3.One, prompt.Node.LocalScale);
        game.Seconds(0.7f);
        Assert.False(prompt.Node.Shown);
    }

    [Fact]
    public void APauseHoldsAPromptsPopButNotItsStay()
    {
        var prompt = AddPrompt();
        prompt.ShowPrompt("Wait");
        Pause();
        Assert.Equal(Vector3.Zero, prompt.Node.LocalScale);
        game.Seconds(0.4f);
        // The three paused seconds use up the stay, but the fade waits for game time: alpha is
        // still 1 here, and 0.6 s of play ends it.
        Pause();
        Assert.Equal(1, prompt.canvasGroup.Alpha);
        game.Seconds(0.6f);
        Assert.False(prompt.Node.Shown);

        void Pause()
        {
            Game.Clock.Scale = 0;
            game.Seconds(3);
            Game.Clock.Scale = 1;
        }
    }

    CanvasFadeEffect AddPrompt()
    {
        var node = Canvas.AddChild("Prompt").Hidden();
        return node.Add(new CanvasFadeEffect { canvasGroup = node.Add<UiGroup>(), Msg = node.Text("", At.Fill()) });
    }
}

/*
 * Plays short talks on a bare set and checks, frame by frame, what is typed, when the next button
 * appears and what is shown afterwards. A second test starts a talk under a dark screen, to see it
 * wait and then go on regardless. The counts of frames are exact, so a change in the order of
 * typing, event and button shows up here.
 */
using Mavrelle.Core;

namespace Mavrelle.Tests;

public sealed class DialogTests : IDisposable
{
    readonly TestGame game = BareSet.Start();

    static ReferenceManager Registry => ReferenceManager.instance;

    static DialogPlayer Player => DialogPlayer.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATalkTypesALetterAFrameAndWaitsForNextAfterEachLine(bool givesThePlayerBack)
    {
        SingleDialog[] lines = [new() { person = Person.Mother, DialogScript = "Hello" }, new() { person = Person.Father }];
        var talk = game.Scene.Add("Talk").Add(new DialogBase { Dialogs = [.. lines], ResetPlayerSetting = givesThePlayerBack });
        var (typed, ended) = (0, 0);
        lines[0].DialogEvent.Add(() => typed++);
        talk.DialogCompleteAction = () => ended++;

        Player.StartNewDialog(talk);
        // The first letter is typed within the call itself, so four more frames complete the five
        // letters of "Hello". The line's event follows one frame later, and the button one frame
        // after that.
        Assert.Equal(("H", false, false), (Player.text.Text, Registry.Player.Shown, Player.nextButton.Node.Shown));
        game.Frames(4);
        Assert.Equal(("Hello", 0), (Player.text.Text, typed));
        game.Frames();
        Assert.Equal((1, false), (typed, Player.nextButton.Node.Shown));
        game.Frames();
        Assert.True(Player.nextButton.Node.Shown);

        // An empty line is typed at once.
        Player.NextDialog();
        game.Frames(2);
        Assert.Equal(("", true, 0), (Player.text.Text, Player.nextButton.Node.Shown, ended));
        Player.NextDialog();
        Assert.Equal((1, false), (ended, Player.DialogPanel.Shown));
        // Without the reset the player stays hidden and the dialog camera stays on after the talk.
        Assert.Equal((givesThePlayerBack, !givesThePlayerBack), (Registry.Player.Shown, Registry.DialogCamera.Shown));
    }

    [Fact]
    public void ATalkWaitsForItsFade_ButNotForOneLeftDark()
    {
        var talk = game.Scene.Add("Talk").Add(new DialogBase { Dialogs = [new() { person = Person.Mother, DialogScript = "Hi" }] });
        Registry._UI_Handler.Fadein();
        Player.StartNewDialog(talk);
        // The talk still waits after 4 seconds and gives up within the next 2. The fault reaches
        // the test wrapped in another exception, hence InnerException.
        game.Seconds(4);
        Assert.Equal(("", false), (Player.text.Text, Player.DialogPanel.Shown));

        // Past the longest fade, the talk goes on under it, and says what it waited for.
        var fault = Assert.Throws<InvalidOperationException>(() => game.Seconds(2));
        Assert.Contains("the level's fade", fault.InnerException!.Message);
        game.Frames(3);
        Assert.Equal("Hi", Player.text.Text);
    }
}

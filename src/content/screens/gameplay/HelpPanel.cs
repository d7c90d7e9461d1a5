/*
 * Builds one modal with three pages laid over each other, and picks the page each time the modal
 * is shown.
 */
using Gravina;

namespace Mavrelle.Content;

/// <summary>The level information: how a level is played, on foot or in the womb.</summary>
static class HelpPanel
{
    public static Node Build(Node canvas)
    {
        var (modal, words) = (Modal.Build(canvas, "Help", 560, 480), ScreenWords.All.Help);
        modal.Title(words.Title, Theme.Sky);
        var (walking, growing, swimming) = (Page(modal, words.Walking), Page(modal, words.Growing), Page(modal, words.Swimming));
        modal.Root.Add(new WhenShown(() =>
        {
            // Exactly one page shows. With no womb, both comparisons are of null with a bool and
            // give false, leaving walking. ReferanceManager is not the ReferenceManager that
            // GameplayScreens reads.
            var womb = Live<ReferanceManager>.Instance;
            (walking.Shown, growing.Shown, swimming.Shown) = (womb is null, womb?.IsEggStage == false, womb?.IsEggStage == true);
        }));
        modal.Card.PillButton(words.Done, At.Bottom(0, 36, 240, 62), Theme.Teal, Icons.Tick)
            .Does(() => GameplayScreens.Handler.Exit_Info_Gameplay(), Shortcut.Main | Shortcut.Back).WithKey("Enter");
        return modal.Root;
    }

    static Node Page(Modal modal, HelpWords.Page words)
    {
        var page = modal.Card.Area("Page", At.Fill());
        page.Text(words.Lead, At.Row(56, 40, 24), 22);
        foreach (var (place, (key, does)) in words.Controls.Index())
        {
            // Rows are 44 high and 50 apart. Five end at 354, above the button's top at 382, but a
            // sixth would run into it.
            var row = page.Patch(At.Top(0, 110 + place * 50, 440, 44), Theme.Cream, 14).Node;
            row.KeyCap(key, At.Left(10, 0, 110, 32));
            row.Text(does, At.Fill(142, 0, 8, 0), 21, align: Anchor.Left);
        }
        return page;
    }
}

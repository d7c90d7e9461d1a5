namespace Mavrelle.Content;

/// <summary>The level information: how a level is played.</summary>
static class HelpPanel
{
    public static Node Build(Node canvas)
    {
        var (modal, words) = (Modal.Build(canvas, "Help", 560, 480), ScreenWords.All.Help);
        modal.Title(words.Title, Theme.Sky);
        modal.Card.Text(words.Lead, At.Row(56, 40, 24), 22);
        foreach (var (place, (key, does)) in words.Controls.Index())
        {
            var row = modal.Card.Patch(At.Top(0, 110 + place * 50, 440, 44), Theme.Cream, 14).Node;
            row.KeyCap(key, At.Left(10, 0, 110, 32));
            row.Text(does, At.Fill(142, 0, 8, 0), 21, align: Anchor.Left);
        }
        modal.Card.PillButton(words.Done, At.Bottom(0, 36, 240, 62), Theme.Teal, Icons.Tick)
            .Does(() => GameplayScreens.Handler.Exit_Info_Gameplay(), Shortcut.Main | Shortcut.Back).WithKey("Enter");
        return modal.Root;
    }
}

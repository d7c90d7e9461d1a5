/*
 * Builds the tip dialog and the TipSection that runs it, and returns that component. The tick box
 * is really two buttons in the same spot, one ticked and one not, and TipSection holds both so
 * that it can swap them. Their handlers are joined on afterwards, because they call the component
 * that needs the buttons first.
 */
namespace Mavrelle.Content;

/// <summary>The tip before a growth level.</summary>
static class TipPanel
{
    public static TipSection Build(Node canvas)
    {
        var (modal, words) = (Modal.Build(canvas, "Tip", 620, 370), ScreenWords.All.Growth);
        modal.Title(words.TipTitle, Theme.Lilac);
        modal.Card.Emblem(Icons.Bulb, At.TopLeft(44, 76, 100, 100), Theme.Gold).Node.Add(new Lively { Pulse = 0.06f });
        modal.Card.Text(words.Tip, At.TopRight(40, 60, 410, 132), align: Anchor.Left);

        var (ticked, unticked) =
            (TickBox(modal.Card, words.DontShowAgain, true), TickBox(modal.Card, words.DontShowAgain, false));
        var tip = canvas.Add(new TipSection
        {
            TipPanel = modal.Root,
            Checked_Image = ticked.Node.Hidden(),
            UnChecked_Image = unticked.Node,
        });
        // Each box asks for the opposite of what it shows: pressing the ticked one brings the tip
        // back, and pressing the unticked one turns it off.
        ticked.Does(tip.ShowAgain);
        unticked.Does(tip.DontShowAgain);
        modal.Card.PillButton(words.Continue, At.Bottom(0, 38, 270, 66), Theme.Teal, Icons.Play)
            .Does(tip.ContinueLevel, Shortcut.Main | Shortcut.Back).WithKey("Enter");
        return tip;
    }

    static Button TickBox(Node card, string caption, bool isTicked)
    {
        // The two boxes share a caption, so the node name is what tells them apart.
        var button = card.Pressable(isTicked ? "Ticked" : "Unticked", At.Bottom(0, 122, 256, 40), new Button());
        var box = button.Face!.Node.Patch(At.Left(0, 0, 30, 30), isTicked ? Theme.Teal : Theme.Sand, 9);
        if (isTicked) box.Node.Picture(Icons.Tick, At.Fill(4));
        button.Face.Node.Text(caption, At.Fill(42, 0, 0, 0), 19, Theme.SoftInk, Anchor.Left);
        return button;
    }
}

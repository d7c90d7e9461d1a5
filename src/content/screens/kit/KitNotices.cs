/*
 * Holds the recipe for the no-connection panel, which makes its own canvas under whatever root it
 * is given, and adds the toast to a canvas that exists already. The retry button calls the
 * NoInternetPanel put on that root.
 */
using Mavrelle.Kit;

namespace Mavrelle.Content;

/// <summary>The toast, and the panel that covers the game while there is no connection.</summary>
public static class KitNotices
{
    static readonly Words Text = AuthoredData.Read<Words>("kit/no-internet");

    public static readonly Template NoInternet = new("No internet", root =>
    {
        var modal = Modal.Build(root.Canvas("Canvas", CanvasOrder.KitPanels), "Panel", 520, 360);
        // The panel is shown as part of being made, so whoever makes it need not open it.
        modal.Root.Show();
        modal.Title(Text.Title);
        modal.Card.Emblem(Icons.Signal, At.Top(0, 66, 88, 88), Theme.Sky);
        modal.Card.Text(Text.Body, At.Row(170, 64, 50));
        modal.Card.PillButton(Text.Retry, At.Bottom(0, 42, 250, 62), Theme.Teal, Icons.Restart)
            .Does(root.Add<NoInternetPanel>().Panel_RetryBtn, Shortcut.Main).WithKey("Enter");
    });

    public static void AddToast(Node canvas)
    {
        var pill = canvas.Card("Toast", At.Bottom(0, 84, 420, 52), Theme.Night.Faded(0.92f));
        var words = pill.Text("", At.Fill(20, 0, 20, 0), 21, Colour.White);
        // The toast is hidden by an alpha of 0 and not by hiding its node. Toast holds both the
        // group, to fade it, and the label, to fill it.
        pill.Add(new Toast { Look = pill.Add(new UiGroup { Alpha = 0 }), Words = words });
    }

    sealed record Words(string Title, string Body, string Retry);
}

/*
 * Builds the modal for a failed level, whose two buttons call the HUD handler.
 */
using static Mavrelle.Content.GameplayScreens;

namespace Mavrelle.Content;

static class FailMenu
{
    public static Node Build(Node canvas)
    {
        var (modal, words) = (Modal.Build(canvas, "Fail", 520, 280), ScreenWords.All.Menus);
        modal.Title(words.Failed, Theme.Lilac);
        modal.Card.Text(words.TryAgain, At.Row(64, 84, 70));
        // Handler is read inside the lambda, at the press, because the menu is built before the
        // handler exists.
        modal.Card.PillButton(words.Home, At.BottomLeft(44, 44, 206, 64), Theme.Cream, Icons.Home)
            .Does(() => Handler.Lev_Fail_Menu_Home(), Shortcut.Back);
        modal.Card.PillButton(words.Restart, At.BottomRight(44, 44, 206, 64), Theme.Teal, Icons.Restart)
            .Does(() => Handler.Lev_Fail_Menu_Restart(), Shortcut.Main).WithKey("Enter");
        return modal.Root;
    }
}

/*
 * Builds the pause dialog and ties each button to a call on Handler, which is looked up at the
 * press and not while the menu is built.
 */
using static Mavrelle.Content.GameplayScreens;

namespace Mavrelle.Content;

static class PauseMenu
{
    public static Node Build(Node canvas)
    {
        var (modal, words) = (Modal.Build(canvas, "Pause", 440, 424), ScreenWords.All.Menus);
        modal.Title(words.Paused);
        modal.Card.PillButton(words.Resume, At.Top(0, 72, 320, 72), Theme.Teal, Icons.Play)
            .Does(() => Handler.Pause_Menu_Resume(), Shortcut.Main | Shortcut.Back).WithKey("Esc");
        Entry(0, words.Restart, Icons.Restart).Does(() => Handler.Pause_Menu_Restart());
        Entry(1, words.Settings, Icons.Gear).Does(() => Handler.OpenSetting());
        Entry(2, words.Home, Icons.Home).Does(() => Handler.Pause_Menu_Home());
        return modal.Root;

        // Rows 0 to 2 start at 180, 254 and 328, so the last ends at 386 on a card 424 high.
        Button Entry(int row, string word, Sprite icon) =>
            modal.Card.PillButton(word, At.Top(0, 180 + row * 74, 320, 58), Theme.Cream, icon);
    }
}

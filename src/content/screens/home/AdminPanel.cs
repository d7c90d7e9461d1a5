/*
 * Builds a login window, a welcome banner and the button that leads to them, then gives them to
 * AdminManager together with the user and password from the settings. The clicks on the Admin and
 * log in buttons are left to that component.
 */
namespace Mavrelle.Content;

/// <summary>The testers' login. Its button is on the title, so the week cards are refreshed after it.</summary>
static class AdminPanel
{
    public static void Build(Node title, Node popUps)
    {
        var (modal, words) = (Modal.Build(popUps, "Admin login", 500, 372), HomeWords.All.Admin);
        modal.Title(words.Title, Theme.Sky);
        modal.CloseButton().Does(modal.Root.Hide);
        var user = modal.Card.Field(words.User, At.Row(76, 62, 44));
        // The two fields name each other as next, so moving on from either reaches the other.
        var password = modal.Card.Field(words.Password, At.Row(156, 62, 44), masked: true);
        (user.Next, password.Next) = (password, user);
        // Each opening puts the typing in the user field and empties the password, while the user
        // name stays.
        modal.Root.Add(new WhenShown(() => (Game.Ui.Typing, password.Text) = (user, "")));

        // The banner hangs on the pop-ups, not in the window, so it can stay when the window is
        // hidden.
        var welcome = popUps.Card("Logged in", At.Top(0, Theme.Margin, 680, 66), Theme.Teal, 33).Hidden();
        welcome.Add<PopIn>();
        title.Add(new AdminManager(GameSettings.Current.AdminUser, GameSettings.Current.AdminPassword)
        {
            AdminBtn = title.RoundButton("Admin", Icons.Person, At.BottomRight(Theme.Margin, Theme.Margin, 58, 58), Theme.Paper),
            UnlockLevels = modal.Card.PillButton(words.LogIn, At.Bottom(0, 46, 280, 68), Theme.Teal, Icons.Tick)
                .On(Shortcut.Main).WithKey("Enter"),
            Adminpanel = modal.Root,
            SucessfulLogin = welcome,
            Prmpt = welcome.Heading("", At.Fill(24, 0, 24, 0), 23, Colour.White),
            Username = user,
            Password = password,
        });
    }
}

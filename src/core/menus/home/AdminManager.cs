/*
 * Lets a tester open the level cards with a username and password. The admin button is shown when
 * the config allows it, and it opens the form unless access has already been granted. The form's
 * button runs UserLogin, which ends in Prompt, Refuse or Admit. The outcome is kept as AdminLogin
 * on the Kit canvas, where the level cards read it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Mavrelle.Core;

/// <summary>The testers' login. An empty entry never matches, so without both credentials nobody gets in.</summary>
public sealed class AdminManager(string AdminUsername, string AdminPassword) : Component
{
    const float MessageSeconds = 2.8f;

    DelayedCall? hideMessage;

    public static AdminManager Instance => Live<AdminManager>.Required;

    public required Button AdminBtn { get; init; }

    public required Button UnlockLevels { get; init; }

    public required Node Adminpanel { get; init; }

    public required Node SucessfulLogin { get; init; }

    public required Label Prmpt { get; init; }

    public required TextField Username { get; init; }

    public required TextField Password { get; init; }

    public bool ShowAdmin { get; private set; }

    static Kelb_PresistanceCanvas Kit => Kelb_PresistanceCanvas.Instance;

    /// <summary>
    /// Runs on enabling as well as at the start, so a config that has changed since is picked up
    /// when the menu is enabled again.
    /// </summary>
    public void GetAdminConfi() =>
        AdminBtn.Node.Shown = ShowAdmin = Kelb_ConfigManager.Instance.kelb_ConfigData.gameConfig.AdminAllow;

    public void OnAdminPanelOpen()
    {
        if (Kit.AdminLogin) Announce("Already access granted");
        else Adminpanel.Show();
    }

    /// <summary>
    /// The first check that fails decides the message. An empty username leaves AdminLogin as it
    /// was, while each later failure goes through Refuse and withdraws access granted before. The
    /// typed text is trimmed but the credentials are not, so one with outer spaces can never match.
    /// </summary>
    public void UserLogin()
    {
        var (user, password) = (Username.Text.Trim(), Password.Text.Trim());
        if (user == "") Prompt("Please enter team username");
        else if (!Matches(user, AdminUsername)) Refuse("Wrong team username");
        else if (password == "") Refuse("Please enter team password", "Enter Password");
        else if (!Matches(password, AdminPassword)) Refuse("Wrong Password", "Wrong Password");
        else Admit();
    }

    protected override void OnCreated() => Live<AdminManager>.Instance = this;

    protected override void OnEnabled() => GetAdminConfi();

    protected override void OnStarted()
    {
        GetAdminConfi();
        AdminBtn.Clicked.Add(OnAdminPanelOpen);
        UnlockLevels.Clicked.Add(UserLogin);
    }

    // Digests are compared, so that the time taken does not give away the length either.
    static bool Matches(string typed, string expected) =>
        CryptographicOperations.FixedTimeEquals(Digest(typed), Digest(expected));

    /// <summary>
    /// SHA-256 gives 32 bytes for text of any length, so FixedTimeEquals gets inputs of equal
    /// length and does not return early.
    /// </summary>
    static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));

    static void Prompt(string text) => UI_Handler_MainMenu.Instance.CanvasFadeEffect?.ShowPrompt(text);

    void Refuse(string prompt, string? logLine = null)
    {
        (Kit.AdminLogin, Password.Text) = (false, "");
        if (logLine is not null) Log.Info(logLine);
        Prompt(prompt);
    }

    void Admit()
    {
        (Kit.AdminLogin, Password.Text) = (true, "");
        Log.Info("Successful Login");
        Adminpanel.Hide();
        Announce("You have successfully login All levels are unlock");
    }

    void Announce(string message)
    {
        Prmpt.Text = message;
        SucessfulLogin.Show();
        // Without this, a message shown 2 s after another would vanish 0.8 s later, when the first
        // one's timer ran out.
        hideMessage?.Cancel();
        hideMessage = After(MessageSeconds, SucessfulLogin.Hide);
    }
}

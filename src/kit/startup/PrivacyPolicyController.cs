/*
 * Holds the player at the launch scene until a stored flag is 1. OnStarted wires the buttons, then
 * either loads the next scene at once or shows the panel; Accept stores the flag and loads that
 * same scene.
 */
namespace Mavrelle.Kit;

/// <summary>The gate of the launch scene: a new player accepts once, and every later launch goes straight on.</summary>
public sealed class PrivacyPolicyController : Component
{
    public const string AgreedKey = "PolicyAgreed";
    const int NextScene = 1;
    const float ReadingSeconds = 1.5f;

    public string PrivacyPolicyLink { get; init; } = "";
    public required Node PrivacyPanel { get; init; }
    public required Button Accept_Btn { get; init; }
    public required Button Privacy_Btn { get; init; }
    public required Button TermsOfUse_Btn { get; init; }
    public UI_AgePanel? uI_AgePanel { get; init; }

    /// <summary>No advert shows until then.</summary>
    public static bool IsAgreed => Game.Prefs.GetInt(AgreedKey) == 1;

    public void OnClickQuitButton() => Game.Engine.Quit();

    protected override void OnStarted()
    {
        Accept_Btn.Node.Hide();
        Accept_Btn.Clicked.Add(Accept);
        foreach (var link in new[] { Privacy_Btn, TermsOfUse_Btn })
        {
            // Both buttons open the one address, and both stay hidden if it is not a usable web
            // address.
            link.Node.Shown = Web.AsWebAddress(PrivacyPolicyLink) is not null;
            link.Clicked.Add(() => Web.OpenLink(PrivacyPolicyLink));
        }
        if (IsAgreed)
        {
            Game.Scenes.Load(NextScene);
            return;
        }
        PrivacyPanel.Show();
        // The accept button appears only after 1.5 seconds, so the panel cannot be accepted at
        // once.
        After(ReadingSeconds, Accept_Btn.Node.Show);
    }

    void Accept()
    {
        // Stored before the scene changes, so IsAgreed is already true for whatever starts there.
        Game.Prefs.SetInt(AgreedKey, 1);
        PrivacyPanel.Hide();
        Log.Info("OnClickContinueButton");
        Game.Scenes.Load(NextScene);
    }
}

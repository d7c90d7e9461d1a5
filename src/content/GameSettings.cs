namespace Mavrelle.Content;

/// <summary>What whoever installs the game may set. An empty address switches off whatever would use it.</summary>
public sealed class GameSettings
{
    static readonly PerGame<GameSettings> current = new(() => new());

    /// <summary>The running game's.</summary>
    public static GameSettings Current { get => current.Value; internal set => current.Value = value; }

    public string DataDir { get; set; } =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData,
            Environment.SpecialFolderOption.DoNotVerify), AppInfo.Name);

    public string ConfigUrl { get; set; } = "";

    public string TestConfigUrl { get; set; } = "";

    public string PrivacyUrl { get; set; } = "";

    /// <summary>The corners to tap for the log console: 1 is top-left, and the rest follow clockwise.</summary>
    public string SecureCode { get; set; } = Kit.EnableDebuggerPanel.DefaultCode;

    public string AdminUser { get; set; } = "";

    public string AdminPassword { get; set; } = "";

    public IEnumerable<(string Name, string Address)> Addresses =>
        [(nameof(ConfigUrl), ConfigUrl), (nameof(TestConfigUrl), TestConfigUrl), (nameof(PrivacyUrl), PrivacyUrl)];
}

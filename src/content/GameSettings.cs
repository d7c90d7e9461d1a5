namespace Mavrelle.Content;

/// <summary>What whoever installs the game may set. An empty address switches off whatever would use it.</summary>
public sealed class GameSettings
{
    public string DataDir { get; set; } =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), AppInfo.Name);

    public string ConfigUrl { get; set; } = "";

    public string TestConfigUrl { get; set; } = "";

    public string PrivacyUrl { get; set; } = "";

    public string AdminUser { get; set; } = "";

    public string AdminPassword { get; set; } = "";

    public IEnumerable<(string Name, string Address)> Addresses =>
        [(nameof(ConfigUrl), ConfigUrl), (nameof(TestConfigUrl), TestConfigUrl), (nameof(PrivacyUrl), PrivacyUrl)];
}

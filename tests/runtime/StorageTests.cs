using Mavrelle.App;

namespace Mavrelle.Tests;

public sealed class StorageTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"coins\"")]
    [InlineData("[1, 2]")]
    public void ADamagedPreferenceFileIsSetAsideAndItsCopyUsed(string damaged)
    {
        using (new TestGame([], folder.Path))
        {
            Game.Prefs.SetInt("coins", 7);
            Game.Prefs.SetFloat("volume", 0.5f);
            Game.Prefs.SetString("name", "Zoë \"Z\"");
        }
        File.WriteAllText(folder.File("preferences.json"), damaged);

        using var again = new TestGame([], folder.Path);
        Assert.Equal((7, 0.5f, "Zoë \"Z\""),
            (Game.Prefs.GetInt("coins"), Game.Prefs.GetFloat("volume"), Game.Prefs.GetString("name")));
        Assert.Equal(damaged, File.ReadAllText(folder.File("preferences.json.damaged")));
    }

    [Theory]
    [InlineData("""{"ConfigUrl":"file:///etc/passwd"}""", "ConfigUrl")]
    [InlineData("""{"SecureCode":"159"}""", "SecureCode")]
    [InlineData("""{"AdminPassword":"secret"}""", "AdminPassword")]
    [InlineData("""{"Misspelt":1}""", "Misspelt")]
    [InlineData("{", "settings.json")]
    public void ABadSettingIsNamed(string text, string name)
    {
        File.WriteAllText(folder.File("settings.json"), text);
        Assert.Contains(name, Assert.Throws<BadSettingException>(() => SettingsReader.Read(folder.Path)).Message);
    }
}

using System.Text.Json.Nodes;
using Mavrelle.Content;
using Mavrelle.Kit;
using Mavrelle.Offline;
using Mavrelle.Playtest;

namespace Mavrelle.Tests;

/// <summary>
/// The real kit on the offline services, in a <see cref="TestGame"/>. Set it up, then start it in one of two ways.
/// </summary>
sealed class KitGame : IDisposable
{
    /// <summary>Long enough for both networks to have started and loaded every format.</summary>
    public const float WarmUpSeconds = 8;

    readonly TempFolder folder = new();
    TestGame? run;

    public GameSettings Settings { get; } = new();
    public OfflineServices Services { get; private set; } = new();
    public TestGame Run => run ?? throw new InvalidOperationException("The game has not been started.");
    public string ConfigFile => folder.File(ConfigController.FileName);
    public AdsManager Ads => AdsManager.Instance;
    public AdvertScreen Advert => SampleViews.Instance.Advert;
    public Kelb_ConfigData Config => Kelb_ConfigManager.Instance.kelb_ConfigData;
    public string? Toast => Live<Toast>.Required.Message;
    public bool IsPromptShown => Kelb_PresistanceCanvas.Instance.uI_AdPromptPanel.Node.Shown;

    /// <summary>The lines of the analytics file.</summary>
    public JsonNode[] Analytics => [.. File.ReadLines(folder.File(AnalyticsFile.Name)).Select(line => JsonNode.Parse(line)!)];

    /// <summary>Stores a changed copy of the built-in configuration, for the next start to fall back on.</summary>
    public KitGame Configure(Action<Kelb_ConfigData> change)
    {
        var config = KitObjects.BuiltInConfiguration();
        change(config);
        File.WriteAllText(ConfigFile, Records.Write(config));
        return this;
    }

    public KitGame WithoutInterstitials(Action<Kelb_ConfigData>? change = null) => Configure(config =>
    {
        config.admobConfigs.InterEnabled = config.applovinConfigs.InterEnabled = false;
        change?.Invoke(config);
    });

    /// <summary>Starts the whole game at its launch scene. A later start plays on from the same data folder.</summary>
    public KitGame Launch(Action<Preferences>? saved = null) => Begin(SceneList.All, saved);

    /// <summary>The same for a player who has passed the privacy gate before, up to the main menu.</summary>
    public KitGame LaunchToHome(Action<Preferences>? saved = null)
    {
        Launch(saved + PastTheGate).Run.Until(() => Button("Play")?.IsInReach == true);
        return this;
    }

    /// <summary>Starts the kit in scene 0, and then loads a scene of the test's own in its place.</summary>
    public KitGame StartIn(SceneRecipe scene, params SceneRecipe[] others)
    {
        Begin([new("Kit", KitObjects.AddTo), scene, .. others], PastTheGate).WarmUp();
        Game.Scenes.Load(scene.Name);
        Run.Seconds(1);
        return this;
    }

    /// <summary>
    /// Starts the kit alone, in scene 0 with whatever is built there, for a player past the privacy gate. Scene 1 is empty.
    /// </summary>
    public KitGame Start(Action<Scene>? build = null, Action<Preferences>? saved = null) =>
        Begin([new("Kit", KitObjects.AddTo + build), new("Empty", _ => { })], PastTheGate + saved);

    public KitGame WarmUp()
    {
        Run.Seconds(WarmUpSeconds);
        return this;
    }

    /// <summary>The running button of that name.</summary>
    public Button? Button(string name)
    {
        foreach (var button in Game.All<Button>())
            if (button.Node.Name == name) return button;
        return null;
    }

    /// <summary>Waits until the button can be pressed, and clicks it with the mouse.</summary>
    public void Click(string name)
    {
        Run.Until(() => Button(name)?.IsInReach == true);
        Run.Click(Button(name)!.Frame.Centre);
    }

    /// <summary>Sits through the advert that has been asked for, and closes it.</summary>
    public void WatchAdvert()
    {
        Click("Close advert");
        Run.Frames(2);
    }

    public void Dispose()
    {
        run?.Dispose();
        folder.Dispose();
    }

    static void PastTheGate(Preferences prefs) => prefs.SetInt(PrivacyPolicyController.AgreedKey, 1);

    KitGame Begin(IReadOnlyList<SceneRecipe> scenes, Action<Preferences>? saved)
    {
        if (run is not null)
        {
            run.Dispose();
            Services = new();
        }
        run = new(scenes, folder.Path);
        saved?.Invoke(run.Engine.Prefs);
        run.Engine.Launch(Settings, Services);
        run.Frames(2);
        return this;
    }
}

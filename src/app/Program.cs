using Mavrelle.App;
using Mavrelle.Content;
using Mavrelle.Desktop;

try
{
    var settings = SettingsReader.Read(AppContext.BaseDirectory);
    using var window = new GameWindow((int)UiCanvas.DesignSize.X, (int)UiCanvas.DesignSize.Y);
    SafeFile.Try(settings.DataDir, () => Directory.CreateDirectory(settings.DataDir));
    var engine = new Engine(new()
    {
        Scenes = SceneList.All,
        DataFolder = settings.DataDir,
        Platform = window,
        Seed = Random.Shared.Next(),
        StartedAt = DateTime.UtcNow,
    });
    using var log = new LogFiles(engine.Journal, settings.DataDir);
    if (!log.CanWrite) Console.Error.WriteLine($"{settings.DataDir} cannot be written, so progress will not be saved.");
    try
    {
        engine.Launch(settings);

        // Only here do frames keep to the wall clock, so only here does a long gap between them mean a stall.
        engine.Scenes.Lasting.Add("Watchdog").Add<Mavrelle.Core.PreemptANRs>();
        MainLoop.Run(engine, window);
    }
    finally
    {
        // The log outlives the engine, so that what goes wrong in the last save is still written down.
        engine.Dispose();
    }

    return 0;
}
catch (Exception failure) when (failure is BadSettingException or NoWindowException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}

using Mavrelle.Offline;

namespace Mavrelle.Content;

/// <summary>Where the game is put together. The program, the playtest and the tests all start it here.</summary>
public static class GameStart
{
    /// <summary>Has a new engine load the launch scene, which brings up the rest.</summary>
    public static void Launch(this Engine engine, GameSettings? settings = null, OfflineServices? services = null)
    {
        Connect(settings, services);
        engine.Scenes.Load(0);
    }

    /// <summary>Gives the running game its settings and its outside services, and loads nothing.</summary>
    public static void Connect(GameSettings? settings = null, OfflineServices? services = null)
    {
        if (settings is not null) GameSettings.Current = settings;
        (services ?? new()).Connect();
    }
}

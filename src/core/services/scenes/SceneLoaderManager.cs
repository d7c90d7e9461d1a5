namespace Mavrelle.Core;

/// <summary>Brings in the places that a level needs, on top of the gameplay scene, and drops the others.</summary>
public sealed class SceneLoaderManager : Component
{
    static readonly (string Name, Func<SceneFlag, bool> IsWanted)[] sceneMap =
    [
        (SceneNames.House, flags => flags.House),
        (SceneNames.City, flags => flags.City),
        (SceneNames.Hospital, flags => flags.Hospital),
    ];

    public static SceneLoaderManager Instance => Live<SceneLoaderManager>.Required;

    public void LoadAdditiveScenes(SceneFlag flags, Action? onDone) => LoadAdditiveScenes(flags, false, onDone);

    /// <summary>Calls back while the screen is still dark, so that the level can set its stage unseen.</summary>
    /// <param name="fadeOff">Leaves out the reveal from black.</param>
    public void LoadAdditiveScenes(SceneFlag flags, bool fadeOff, Action? onDone)
    {
        List<SceneChange> changes = [];
        foreach (var (name, isWanted) in sceneMap)
            if (isWanted(flags) != Game.Scenes.IsLoaded(name))
                changes.Add(isWanted(flags)
                    ? Game.Scenes.LoadInBackground(name, LoadMode.OnTop)
                    : Game.Scenes.UnloadInBackground(name));
        // Each call keeps its own choice, for its callback may already ask for other places.
        Run(Await(changes, fadeOff ? onDone : onDone + Reveal));
    }

    /// <summary>Unloads every place, whatever the flags say.</summary>
    public void UnloadAdditiveScenes(SceneFlag flags, Action? onDone) => Unload(sceneMap.Select(place => place.Name), onDone);

    public void UnloadScene(string sceneName, Action? onDone = null) => Unload([sceneName], onDone);

    protected override void OnCreated() => Live<SceneLoaderManager>.KeepFirst(this);

    static Routine Await(List<SceneChange> changes, Action? onDone)
    {
        foreach (var change in changes)
            while (!change.IsDone)
            {
                // The level that asked has been left, and its callback must not run in the next one.
                if (change.IsCancelled) yield break;
                yield return Wait.Frame;
            }
        // What the level's staging added to the gameplay scene is made meanwhile, and must not be made in sight.
        while (!Game.Scenes.Active.AreAssetsReady) yield return Wait.Frame;
        onDone?.Invoke();
    }

    void Unload(IEnumerable<string> names, Action? onDone) =>
        Run(Await([.. names.Where(Game.Scenes.IsLoaded).Select(Game.Scenes.UnloadInBackground)], onDone));

    static void Reveal() => FadeManager.Instance?.FadeOut();
}

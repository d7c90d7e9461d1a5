namespace Mavrelle.Runtime;

/// <summary>Loads and unloads scenes. A load takes effect at the end of a frame, so the code after the call still runs.</summary>
public sealed class SceneDirector
{
    readonly IReadOnlyList<SceneRecipe> buildList;
    readonly List<Scene> loaded = [];
    readonly List<SceneChange> pending = [];

    internal SceneDirector(IReadOnlyList<SceneRecipe> buildList)
    {
        this.buildList = buildList;
        Active = Lasting;
        Lasting.Open();
    }

    /// <summary>The scene that was last loaded alone.</summary>
    public Scene Active { get; private set; }

    /// <summary>Holds the objects that outlive scenes.</summary>
    public Scene Lasting { get; } = new("Lasting", -1);

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Fires after the new scene's components have been created.</summary>
    public Signal<Scene> ActiveChanged { get; } = new();

    public bool IsChanging => pending.Count > 0;

    /// <summary>A load that nothing holds back waits on the worker threads that make its meshes, pictures and sounds.</summary>
    public bool IsMaking => pending.Exists(static change => change is SceneLoad { IsHeld: false, IsPrepared: false });

    public bool IsLoaded(string name) => loaded.Exists(scene => scene.Name == name);

    public void Load(string name, LoadMode mode = LoadMode.Alone) => Load(IndexOf(name), mode);

    public void Load(int index, LoadMode mode = LoadMode.Alone) => Ask(new SceneLoad(buildList[index], index, mode, false));

    public SceneLoad LoadInBackground(string name, LoadMode mode = LoadMode.Alone) => LoadInBackground(IndexOf(name), mode);

    /// <summary>The scene comes in once worker threads have made its meshes, pictures and sounds.</summary>
    public SceneLoad LoadInBackground(int index, LoadMode mode = LoadMode.Alone) =>
        Ask(new SceneLoad(buildList[index], index, mode, true));

    public void Unload(int index) => Unload(buildList[index].Name);

    /// <summary>Unloads at once. A scene that is not loaded is left alone.</summary>
    public void Unload(string name)
    {
        if (loaded.Find(scene => scene.Name == name) is not { } scene) return;
        loaded.Remove(scene);
        scene.Close();
    }

    public SceneChange UnloadInBackground(string name) => Ask(new SceneUnload(name));

    /// <summary>The first active object of that name in any scene.</summary>
    public Node? Find(string nodeName) =>
        loaded.Append(Lasting).SelectMany(scene => scene.Nodes)
            .FirstOrDefault(node => node is { IsActive: true, IsDestroyed: false } && node.Name == nodeName);

    internal void Switch()
    {
        if (pending.Count == 0) return;
        foreach (var change in pending.ToArray())
        {
            if (change.IsCancelled) continue;
            change.Advance(this);
            if (!change.IsDone) continue;
            pending.Remove(change);
            Log.Guard(change.Completed.Fire);
        }
    }

    internal void Open(Scene scene, LoadMode mode)
    {
        if (mode == LoadMode.Alone)
        {
            foreach (var change in pending) change.IsCancelled = !change.IsDone;
            pending.Clear();
            CloseLoaded();
            // All that the last scenes held is garbage now, and this frame is a load anyway, so it is the time to collect
            // and give the memory back. Without a window there are no meshes and pictures, and little to give.
            if (Game.Platform.Draws) GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            Game.Lighting.Reset();
            Active = scene;
        }
        loaded.Add(scene);
        scene.Open();
        if (mode == LoadMode.Alone) Log.Guard(scene, ActiveChanged.Fire);
    }

    internal void CloseAll()
    {
        CloseLoaded();
        Lasting.Close();
    }

    void CloseLoaded()
    {
        while (loaded.Count > 0) Unload(loaded[0].Name);
    }

    T Ask<T>(T change) where T : SceneChange
    {
        pending.Add(change);
        return change;
    }

    int IndexOf(string name)
    {
        for (var index = 0; index < buildList.Count; index++)
            if (buildList[index].Name == name) return index;
        throw new ArgumentException($"The build list has no scene \"{name}\".", nameof(name));
    }
}

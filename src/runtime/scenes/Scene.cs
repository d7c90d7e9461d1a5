namespace Mavrelle.Runtime;

/// <summary>
/// An entry of the build list. Building is cheap: meshes, pictures and sounds are made later, as <see cref="Asset"/>s.
/// </summary>
public sealed record SceneRecipe(string Name, Action<Scene> Build);

/// <summary>The objects of one load of a scene. Nothing in it runs until it has been built whole.</summary>
public sealed class Scene
{
    readonly List<Node> roots = [];
    Asset[] preparing = [];

    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The place in the build list.</summary>
    public int Index { get; }

    public bool IsLoaded { get; private set; }

    public IReadOnlyList<Node> Roots => roots;

    public IEnumerable<Node> Nodes => roots.SelectMany(root => root.Subtree());

    public Node Add(string name) => Add(new Node(name));

    public Node Add(string name, Pose pose) => Add(new Node(name) { LocalPose = pose });

    public Node Add(Node root)
    {
        root.Detach();
        Adopt(root);
        root.Settle();
        return root;
    }

    /// <summary>Starts making, on worker threads, the assets that its things use. Without a window, nothing.</summary>
    /// <returns>What is being made.</returns>
    public Asset[] PrepareAssets()
    {
        if (!Game.Platform.Draws) return [];
        Asset[] needed =
            [.. roots.SelectMany(root => root.AllBelow<IUsesAssets>()).SelectMany(user => user.Assets).Distinct()];
        foreach (var asset in needed) asset.Prepare();
        return preparing = needed;
    }

    /// <summary>Whether the assets that it last began to prepare have all been made.</summary>
    public bool AreAssetsReady => Array.TrueForAll(preparing, static asset => asset.IsReady);

    internal void Adopt(Node root)
    {
        roots.Add(root);
        root.RootOf = this;
    }

    internal void Release(Node root) => roots.Remove(root);

    internal void Open()
    {
        IsLoaded = true;
        var waking = default(List<Component>);
        foreach (var root in roots) root.UpdateFlags(ref waking);
        waking?.ForEach(component => component.Settle());
    }

    internal void Close()
    {
        IsLoaded = false;
        while (roots.Count > 0) roots[0].TearDown();
    }
}

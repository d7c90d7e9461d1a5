namespace Mavrelle.Runtime;

/// <summary>
/// An object of the scene tree. It comes alive once it hangs in a loaded scene and it and all its ancestors are shown,
/// so a subtree can be put together first and attached when it is whole.
/// </summary>
public sealed partial class Node(string name)
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Scene? Scene => Parent is null ? RootOf : Parent.Scene;

    /// <summary>This object's own switch; see <see cref="IsActive"/> for the result.</summary>
    public bool Shown
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Settle();
        }
    } = true;

    public bool IsActive { get; private set; }

    /// <summary>
    /// True from the call of <see cref="Destroy()"/> on, though the object leaves the tree at the end of the frame.
    /// </summary>
    public bool IsDestroyed { get; private set; }

    internal Scene? RootOf { get; set; }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Hides this object and hands it back, for building scenes.</summary>
    public Node Hidden()
    {
        Hide();
        return this;
    }

    public Node AddChild(string childName) => AddChild(new Node(childName));

    public Node AddChild(string childName, Pose localPose) => AddChild(new Node(childName) { LocalPose = localPose });

    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>With no parent the object becomes a root of its scene. A parent inside its own subtree is ignored.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || parent?.IsWithin(this) == true) return;
        var (pose, scale, scene) = (Pose, Scale, Scene);
        Detach();
        Parent = parent;
        if (parent is null) scene?.Adopt(this);
        else parent.children.Add(this);
        if (keepWorldPose) (Pose, Scale) = (pose, scale);
        Settle();
    }

    /// <summary>Makes this the last of its siblings, which the interface draws on top.</summary>
    public void MoveToFront()
    {
        if (Parent?.children.Remove(this) == true) Parent.children.Add(this);
    }

    /// <summary>Its place among its siblings, or -1 for a root.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? -1;
        set
        {
            if (Parent?.children.Remove(this) == true) Parent.children.Insert(value, this);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Moves this object to the scene that outlives all others.</summary>
    public void Persist()
    {
        SetParent(null);
        Game.Scenes.Lasting.Add(this);
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        MarkDestroyed();
        Game.Engine.AtTeardown(TearDown);
    }

    public void Destroy(float afterSeconds) => Game.Engine.Timers.Add(null, afterSeconds, TimeKind.Game, Destroy);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Takes the object out of the tree. It keeps its local pose, so its place in the world is worked out anew.</summary>
    internal void Detach()
    {
        Parent?.children.Remove(this);
        RootOf?.Release(this);
        (Parent, RootOf) = (null, null);
        Moved();
    }

    internal void TearDown()
    {
        MarkDestroyed();
        Settle();
        foreach (var node in Subtree().ToArray())
            foreach (var component in node.components.ToArray())
                component.TearDown();
        Detach();
    }

    /// <summary>
    /// Brings the subtree in line with its switches. All flags change before any callback, so callbacks see the result.
    /// </summary>
    internal void Settle()
    {
        var changed = default(List<Component>);
        UpdateFlags(ref changed);
        changed?.ForEach(component => component.Settle());
    }

    internal void UpdateFlags(ref List<Component>? changed)
    {
        var active = Shown && !IsDestroyed && (Parent?.IsActive ?? RootOf?.IsLoaded ?? false);
        if (active == IsActive) return;
        IsActive = active;
        (changed ??= []).AddRange(components);
        foreach (var child in children) child.UpdateFlags(ref changed);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children) child.MarkDestroyed();
    }
}

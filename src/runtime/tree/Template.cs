namespace Mavrelle.Runtime;

/// <summary>A recipe for an object of which the game makes copies while it runs.</summary>
public sealed class Template(string name, Action<Node> build)
{
    /// <summary>Makes a copy at a pose in the world, under a parent or else in the active scene.</summary>
    public Node Spawn(Pose pose, Node? parent = null)
    {
        var copy = Build();
        var shown = copy.Shown;

        // Hidden until it stands in its place, so that its components never see the wrong one.
        _ = parent?.AddChild(copy.Hidden()) ?? Game.Scenes.Active.Add(copy.Hidden());
        copy.Pose = pose;
        copy.Shown = shown;
        return copy;
    }

    /// <summary>Makes a copy that keeps the recipe's own local pose.</summary>
    public Node Spawn(Node parent) => parent.AddChild(Build());

    Node Build()
    {
        var copy = new Node(name);
        build(copy);
        return copy;
    }
}

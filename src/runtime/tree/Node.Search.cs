namespace Mavrelle.Runtime;

// Looking for components and objects. Hidden ones are found; destroyed ones are not.
public sealed partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed) return match;
        return null;
    }

    /// <summary>For a component that the scene must provide.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first on this object or below it, in tree order.</summary>
    public T? GetBelow<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++) found = children[i].GetBelow<T>();
        return found;
    }

    /// <summary>The nearest on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    public IEnumerable<T> AllBelow<T>() => Subtree().SelectMany(node => node.components).Where(c => !c.IsDestroyed).OfType<T>();

    public Node? Find(string nodeName) => Subtree().FirstOrDefault(node => node.Name == nodeName && !node.IsDestroyed);

    /// <summary>This object and everything below it, in tree order.</summary>
    public IEnumerable<Node> Subtree()
    {
        var ahead = new Stack<Node>([this]);
        while (ahead.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) ahead.Push(node.children[i]);
        }
    }
}

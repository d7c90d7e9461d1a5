namespace Mavrelle.Runtime;

/// <summary>The registered instance of a component type in this game, behind its static <c>Instance</c>.</summary>
public static class Live<T> where T : Component
{
    static readonly PerGame<T?> registered = new();

    /// <summary>None before one registers, and none again once it is destroyed.</summary>
    public static T? Instance
    {
        get => registered.Value is { IsDestroyed: false } instance ? instance : null;
        set => registered.Value = value;
    }

    /// <summary>For callers that only run while the instance's scene is loaded.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded.");

    /// <summary>The first instance outlives its scene. A later one destroys its own object, and is told so by false.</summary>
    public static bool KeepFirst(T candidate)
    {
        if (Instance is not null)
        {
            candidate.Node.Destroy();
            return false;
        }
        Instance = candidate;
        candidate.Node.Persist();
        return true;
    }

    /// <summary>The newest instance outlives its scene, and the object of the one before it is destroyed.</summary>
    public static void KeepNewest(T candidate)
    {
        Instance?.Node.Destroy();
        Instance = candidate;
        candidate.Node.Persist();
    }
}

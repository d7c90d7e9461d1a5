namespace Gravina;

/// <summary>A fixed number of copies of a template. A copy is free while it is hidden.</summary>
sealed class Pool<T>(Template template, int size, Node parent) where T : Component
{
    readonly T[] copies = [.. Enumerable.Range(0, size).Select(_ => template.Spawn(parent).Hidden().Require<T>())];

    public IEnumerable<T> InUse => copies.Where(static copy => copy.Node.Shown);

    /// <summary>Shows the first free copy, if there is one.</summary>
    public T? Take()
    {
        var copy = Array.Find(copies, static copy => !copy.Node.Shown);
        if (copy is null) Log.Warning("No available genes in the pool.");
        copy?.Node.Show();
        return copy;
    }
}

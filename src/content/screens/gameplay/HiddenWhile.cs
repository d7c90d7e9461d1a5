namespace Mavrelle.Content;

/// <summary>Keeps a piece of a screen out of sight while something holds, leaving its own switch to the game.</summary>
sealed class HiddenWhile(Node wrapper, Func<bool> holds) : Component
{
    /// <summary>The piece keeps its place among its siblings, and so what it is drawn over and under.</summary>
    public static void Wrap(Node piece, Func<bool> holds)
    {
        var (wrapper, place) = (piece.Parent!.AddChild($"{piece.Name} holder"), piece.SiblingIndex);
        wrapper.SiblingIndex = place;
        wrapper.AddChild(piece);
        wrapper.Parent!.Add(new HiddenWhile(wrapper, holds));
    }

    public static void Wrap(Node piece, Node other) => Wrap(piece, () => other.IsActive);

    protected override void OnLateUpdate() => wrapper.Shown = !holds();
}

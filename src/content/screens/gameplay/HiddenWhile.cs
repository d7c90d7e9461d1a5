namespace Mavrelle.Content;

/// <summary>Keeps a piece of a screen out of sight while something holds, leaving its own switch to the game.</summary>
sealed class HiddenWhile(Node wrapper, Func<bool> holds) : Component
{
    public static void Wrap(Node piece, Func<bool> holds)
    {
        var wrapper = piece.Parent!.AddChild($"{piece.Name} holder");
        wrapper.AddChild(piece);
        wrapper.Parent!.Add(new HiddenWhile(wrapper, holds));
    }

    public static void Wrap(Node piece, Node other) => Wrap(piece, () => other.IsActive);

    protected override void OnLateUpdate() => wrapper.Shown = !holds();
}

namespace Mavrelle.Content;

/// <summary>Keeps a piece of a screen out of sight while another object is active, leaving its own switch to the game.</summary>
sealed class HiddenWhile(Node wrapper, Node other) : Component
{
    public static void Wrap(Node piece, Node other)
    {
        var wrapper = piece.Parent!.AddChild($"{piece.Name} holder");
        wrapper.AddChild(piece);
        wrapper.Parent!.Add(new HiddenWhile(wrapper, other));
    }

    protected override void OnLateUpdate() => wrapper.Shown = !other.IsActive;
}

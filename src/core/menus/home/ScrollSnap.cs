namespace Mavrelle.Core;

/// <summary>On the horizontal list of week cards.</summary>
public sealed class ScrollSnap : Component
{
    /// <param name="x">Of the list's content, so 0 or less.</param>
    public void MoveToIndexPos(float x) => Node.Require<ScrollView>().JumpTo(-x);
}

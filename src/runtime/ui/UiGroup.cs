namespace Mavrelle.Runtime;

/// <summary>Fades, or shuts off, everything at and below its object.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer through to whatever lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;

    public Tween FadeTo(float alpha, float seconds) =>
        Node.Tween(() => Alpha, value => Alpha = value, alpha, seconds, float.Lerp);
}

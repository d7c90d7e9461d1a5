namespace Mavrelle.Core;

/// <summary>Fades the group on its object, which takes the pointer only once it is fully there.</summary>
public sealed class Fader : Component
{
    public float duration { get; init; } = 0.5f;

    public void FadeIn() => Fade(true);

    public void FadeOut() => Fade(false);

    void Fade(bool isIn)
    {
        var group = Node.Require<UiGroup>();
        Node.StopTweens();
        group.FadeTo(isIn ? 1 : 0, duration).Eased(Ease.Linear).Then(() => group.Interactable = group.BlocksPointer = isIn);
    }
}

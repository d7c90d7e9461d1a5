namespace Mavrelle.Story;

/// <summary>A plain tap target for a yoga pose.</summary>
public sealed class YogaPoserInteractable : Interactable_Behaviour
{
    public Vector3 LockAxisVector { get; init; }
}

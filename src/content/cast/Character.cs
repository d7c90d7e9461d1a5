namespace Mavrelle.Content;

/// <summary>One person in a scene.</summary>
/// <param name="HeadTarget">In the middle of the head: what others and cameras look at.</param>
/// <param name="FaceView">Its blend shape 0 closes the eyes.</param>
/// <param name="BellyView">Its blend shape 0 is the pregnancy.</param>
/// <param name="BodyMaterial">Of skin and clothes alike. Its texture is the outfit.</param>
public sealed record Character(
    Skeleton Skeleton, Animator Animator, Node HeadTarget, Face Face, MeshView FaceView, MeshView BellyView,
        Material BodyMaterial, Material HairMaterial)
{
    public required CastMember Member { get; init; }

    /// <summary>Starts hidden, and in no scene.</summary>
    public Node Root => Skeleton.Root;

    /// <summary>Their portrait in what they wear now.</summary>
    public Sprite Portrait => Member.PortraitIn(BodyMaterial.Texture ?? Member.Outfit);
}

namespace Mavrelle.Content;

/// <summary>The player's own arms, finely modelled. Both parents' fit the woman's bones, so one gesture serves either.</summary>
public sealed class FirstPersonArms
{
    const float Detail = 2.2f;

    static readonly Mesh Mothers = ArmsOf(Cast.Mother), Fathers = ArmsOf(Cast.Father);

    /// <param name="skeleton">Of <see cref="Physique.Woman"/>.</param>
    public FirstPersonArms(Skeleton skeleton)
    {
        View = skeleton.Wear("Arms", Mothers, new() { Texture = Cast.Mother.Outfit, Fill = CastMember.FillLight });
        View.Shadow = ShadowCasting.None;
    }

    public MeshView View { get; }

    /// <param name="parent">The mother or the father.</param>
    public void BelongTo(CastMember parent, Texture? outfit = null) =>
        (View.Mesh, View.Material.Texture) = (parent == Cast.Father ? Fathers : Mothers, outfit ?? parent.Outfit);

    static Mesh ArmsOf(CastMember parent) => new(() =>
    {
        var sculpture = new Sculpture(Detail);
        foreach (var side in Bones.Sides) new Limbs(sculpture, parent.Looks with { Physique = Physique.Woman }, side).AddArm();
        return sculpture.ToMesh();
    });
}

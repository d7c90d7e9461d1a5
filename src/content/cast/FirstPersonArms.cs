namespace Mavrelle.Content;

/// <summary>The player's own arms, finely modelled. Both parents' fit the woman's bones, so one gesture serves either.</summary>
public sealed class FirstPersonArms
{
    // Night clothes reach the wrists, whatever the sleeves by day.
    const float Detail = 2.2f, NightSleeve = 0.96f;

    static readonly Mesh Mothers = ArmsOf(Cast.Mother), Fathers = ArmsOf(Cast.Father);
    static readonly Mesh MothersAtNight = ArmsOf(Cast.Mother, NightSleeve), FathersAtNight = ArmsOf(Cast.Father, NightSleeve);

    /// <param name="skeleton">Of <see cref="Physique.Woman"/>.</param>
    public FirstPersonArms(Skeleton skeleton)
    {
        View = skeleton.Wear("Arms", Mothers, new() { Texture = Cast.Mother.Outfit, Fill = CastMember.FillLight });
        View.Shadow = ShadowCasting.None;
    }

    public MeshView View { get; }

    /// <param name="parent">The mother or the father.</param>
    public void BelongTo(CastMember parent, Texture? outfit = null)
    {
        var atNight = outfit == Wardrobe.MotherSleeping || outfit == Wardrobe.FatherSleeping;
        View.Mesh = parent == Cast.Father ? atNight ? FathersAtNight : Fathers : atNight ? MothersAtNight : Mothers;
        View.Material.Texture = outfit ?? parent.Outfit;
    }

    static Mesh ArmsOf(CastMember parent, float? sleeve = null) => new(() =>
    {
        var (sculpture, looks) = (new Sculpture(Detail), parent.Looks with { Physique = Physique.Woman });
        if (sleeve is { } covered) looks = looks with { Cut = looks.Cut with { Sleeve = covered } };
        foreach (var side in Bones.Sides) new Limbs(sculpture, looks, side).AddArm();
        return sculpture.ToMesh();
    });
}

namespace Mavrelle.Content;

/// <summary>Someone in the story. Their meshes are made once, when first needed, and shared by every scene.</summary>
public sealed class CastMember
{
    internal const float FillLight = 0.36f;

    const float CoarseDetail = 0.42f, HairGloss = 0.22f;

    readonly Mesh body, coarseBody, top, hair, coarseHair, face;

    internal CastMember(string name, Texture outfit, Looks looks)
    {
        (Name, Outfit, Looks) = (name, outfit, looks);
        (body, coarseBody) = (new(() => Body(1)), new(() => Body(CoarseDetail)));
        (hair, coarseHair) = (new(() => Hair(1)), new(() => Hair(CoarseDetail)));
        top = new(() => Trunk.Top(looks));
        face = new(() => FaceModel.Mesh(looks));
        Portrait = new(new Texture(() => Portraits.Paint(looks, outfit.Data, [body.Data, top.Data, face.Data], hair.Data)));
    }

    public string Name { get; }

    public Physique Physique => Looks.Physique;

    /// <summary>Head and shoulders in a round frame.</summary>
    public Sprite Portrait { get; }

    internal Looks Looks { get; }

    internal Texture Outfit { get; }

    public Character Build()
    {
        var skeleton = new Skeleton(new Node(Name).Hidden(), Physique);
        var bodyMaterial = new Material { Texture = Outfit, Fill = FillLight };
        var hairMaterial = new Material { Gloss = HairGloss, Fill = FillLight };
        skeleton.Wear("Body", body, bodyMaterial).CoarseMesh = coarseBody;

        // A fringe's shadow would be a ragged smudge on the forehead.
        var locks = skeleton.Wear("Hair", hair, hairMaterial);
        (locks.CoarseMesh, locks.Shadow) = (coarseHair, ShadowCasting.None);

        // These two have no coarse copies, which would lose their blend shapes.
        var belly = skeleton.Wear("Top", top, bodyMaterial, Enum.GetValues<TopShape>().Length);
        belly.Node.Add(new Drape(skeleton, belly));
        var features = skeleton.Wear("Face", face, bodyMaterial, Enum.GetValues<Expression>().Length);
        features.Shadow = ShadowCasting.None;

        var headTarget = skeleton[Bone.Head].AddChild("Head target", new(Physique.Skull));
        var life = skeleton.Root.Add(new Face(features, seed: Name.Sum(letter => letter)));
        var acting = skeleton.Root.Add(new Acting(skeleton, () => life.IsSpeaking));
        return new(skeleton, skeleton.Root.Add(acting.Animator), headTarget, life, features, belly, bodyMaterial, hairMaterial);
    }

    MeshData Body(float detail)
    {
        var sculpture = new Sculpture(detail);
        new Head(Looks).AddTo(sculpture);
        new Trunk(Looks).AddNeck(sculpture);
        foreach (var limbs in Bones.Sides.Select(side => new Limbs(sculpture, Looks, side)))
        {
            limbs.AddArm();
            limbs.AddLeg();
        }
        return sculpture.ToMesh();
    }

    MeshData Hair(float detail)
    {
        var sculpture = new Sculpture(detail);
        var hairdresser = new Hairdresser(sculpture, Looks);
        Looks.Hairstyle(hairdresser);
        Looks.Trinkets?.Invoke(hairdresser.Trinkets);
        return sculpture.ToMesh();
    }
}

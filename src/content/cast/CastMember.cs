namespace Mavrelle.Content;

/// <summary>Someone in the story. Their meshes are made once, when first needed, and shared by every scene.</summary>
public sealed class CastMember
{
    internal const float FillLight = 0.36f;

    const float CoarseDetail = 0.42f, HairGloss = 0.22f;

    // What the off-screen arrow keeps clear of: about the middle of the head, the face and the hair round it; and rods of
    // these radii along the trunk, the arms and the legs, so that it sits on no one.
    const float FaceRadius = 0.16f, TrunkRadius = 0.18f, ArmRadius = 0.07f, LegRadius = 0.1f;

    readonly Mesh body, coarseBody, top, plainTop, hair, coarseHair, face;
    readonly (Mesh Open, Mesh Shut) distantFace;
    readonly Dictionary<Texture, Sprite> portraits = [];

    internal CastMember(string name, Texture outfit, Looks looks)
    {
        (Name, Outfit, Looks) = (name, outfit, looks);
        (body, coarseBody) = (new(() => Body(1)), new(() => Body(CoarseDetail)));
        (hair, coarseHair) = (new(() => Hair(1)), new(() => Hair(CoarseDetail)));
        (top, plainTop) = (new(() => Trunk.Top(looks)), new(() => Trunk.PlainTop(looks, CoarseDetail)));
        face = new(() => FaceModel.Mesh(looks));
        distantFace = (new(() => FaceModel.Held(looks, null, CoarseDetail)),
            new(() => FaceModel.Held(looks, Expression.Asleep, CoarseDetail)));
    }

    public string Name { get; }

    public Physique Physique => Looks.Physique;

    /// <summary>Head and shoulders in a round frame, in the everyday outfit.</summary>
    public Sprite Portrait => PortraitIn(Outfit);

    /// <summary>What else the story dresses them in.</summary>
    public IReadOnlyList<Texture> Changes { get; init; } = [];

    /// <summary>A portrait for each outfit they wear, so that a scene can have them all painted while it loads.</summary>
    public IEnumerable<Sprite> EveryPortrait => [PortraitIn(Outfit), .. Changes.Select(PortraitIn)];

    internal Looks Looks { get; }

    internal Texture Outfit { get; }

    /// <summary>Painted once for each outfit, when first shown.</summary>
    public Sprite PortraitIn(Texture outfit)
    {
        // The cast is shared by every game in the process, and games may run side by side.
        lock (portraits)
        {
            if (!portraits.TryGetValue(outfit, out var portrait))
                portraits[outfit] = portrait =
                    new(new Texture(() => Portraits.Paint(Looks, outfit.Data, [body.Data, top.Data, face.Data], hair.Data)));
            return portrait;
        }
    }

    public Character Build()
    {
        var skeleton = new Skeleton(new Node(Name).Hidden(), Physique);
        var bodyMaterial = new Material { Texture = Outfit, Fill = FillLight };
        var hairMaterial = new Material { Gloss = HairGloss, Fill = FillLight };
        skeleton.Wear("Body", body, bodyMaterial).CoarseMesh = coarseBody;

        // A fringe's shadow would be a ragged smudge on the forehead.
        var locks = skeleton.Wear("Hair", hair, hairMaterial);
        (locks.CoarseMesh, locks.Shadow) = (coarseHair, ShadowCasting.None);

        // These two keep their blend shapes near; far off, plain copies stand in for them while they would not be missed.
        var belly = skeleton.Wear("Top", top, bodyMaterial, Enum.GetValues<TopShape>().Length);
        belly.CoarseMesh = plainTop;
        belly.Node.Add(new Drape(skeleton, belly, plainTop));
        var features = skeleton.Wear("Face", face, bodyMaterial, Enum.GetValues<Expression>().Length);
        (features.CoarseMesh, features.Shadow) = (distantFace.Open, ShadowCasting.None);

        var headTarget = skeleton[Bone.Head].AddChild("Head target", new(Physique.Skull));
        headTarget.Add(new KeptClearOfArrow { Radius = FaceRadius });
        KeepClear(skeleton);
        var life = skeleton.Root.Add(new Face(features, seed: Name.Sum(letter => letter), distantFace));
        var acting = skeleton.Root.Add(new Acting(skeleton, () => life.IsSpeaking,
            () => belly.BlendWeights[(int)TopShape.Pregnant]));
        return new(skeleton, skeleton.Root.Add(acting.Animator), headTarget, life, features, belly, bodyMaterial, hairMaterial)
        {
            Member = this,
        };
    }

    static void KeepClear(Skeleton skeleton)
    {
        void Rod(Bone from, Bone to, float radius) => skeleton[from].Add(new KeptClearOfArrow { Radius = radius, To = skeleton[to] });
        Rod(Bone.Neck, Bone.Hips, TrunkRadius);
        foreach (var side in Bones.Sides)
        {
            Rod(Bone.RightArm.On(side), Bone.RightForearm.On(side), ArmRadius);
            Rod(Bone.RightForearm.On(side), Bone.RightHand.On(side), ArmRadius);
            Rod(Bone.RightThigh.On(side), Bone.RightShin.On(side), LegRadius);
            Rod(Bone.RightShin.On(side), Bone.RightFoot.On(side), LegRadius);
        }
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

/*
 * Puts the baby together from separately coloured meshes that share one set of month weights, and
 * animates it. The constructor makes the parts under one figure node. From then on the weights and
 * the opacity of the body are the input: each late update moves the clocks for heartbeat and eyes
 * on, then FollowBody copies the weights to face, hair, ribbon and cord, and Tint copies the
 * colours to the materials. Organs are not followed, so whoever sets the month must weight them
 * too.
 */
namespace Mavrelle.Content;

/// <summary>
/// The baby. The game weights the nine months of <see cref="Body"/> and of each organ; face, hair and cord follow the body.
/// It floats, its heart beats, and now and then it opens its eyes.
/// </summary>
public sealed class Baby : Component
{
    /// <summary>How it lies for a viewer on -Z: leaning back, and half turned to the left.</summary>
    internal static readonly Vector3 Recline = new(-18, 232, 0);

    const float FirstOpacity = 80 / 255f, VeilOpacity = 0.42f, BeatSeconds = 0.8f, BeatSwell = 0.2f;
    const float FirstSolidMonth = 6, OrgansAMonth = 1.5f;
    /// <summary>
    /// The eyes are shut for 11 seconds and open for 2.6. At 5 a second, the lids take 0.2 seconds
    /// to open or close.
    /// </summary>
    const float PeekSeconds = 2.6f, NapSeconds = 11, LidSpeed = 5, FloatSeconds = 7, FloatHeight = 0.018f, FloatDegrees = 2.5f;

    static readonly Vector3 ChestFromMiddle = new(0.1f, -0.06f, 0);
    static readonly Curve Beat = new((0, 0), (0.1f, 1), (0.24f, 0.15f), (0.34f, 0.6f), (0.6f, 0));
    static readonly Mesh BodyMesh = Month.Growing(BabyBody.Sculpt), HairMesh = Month.Growing(BabyHair.Sculpt),
        RibbonMesh = Month.Growing(BabyHair.TieRibbon);

    readonly Node figure, heart;
    readonly MeshView features, irises, hair, ribbon;

    // A glowing coat over the see-through skin, so that the baby keeps its face and outline at its faintest.
    readonly Material veil = NewSkin();
    float age, untilPeek = NapSeconds, eyesOpen;

    Baby(Node root)
    {
        (veil.Emission, veil.HidesOwnInside) = (0x907060, false);
        figure = root.AddChild("Figure", new(default, Rotations.FromAngles(Recline)));
        heart = figure.AddChild("Heartbeat");
        Body = Part(figure, "Body", BodyMesh, NewSkin());
        features = Part(figure, "Face", BabyFace.Features, Soft(), forms: 2);
        irises = Part(figure, "Irises", BabyFace.Irises, Soft(), forms: 2);
        hair = Part(figure, "Hair", HairMesh, Soft(gloss: 0.2f));
        ribbon = Part(figure, "Ribbon", RibbonMesh, Soft(gloss: 0.3f));
        Cord = Part(figure, "Cord", BabyOrgans.Cord, Soft(gloss: 0.3f));
        // Only the heart hangs under the beating node, so the swelling leaves the other organs
        // alone.
        Organs = BabyOrgans.Meshes.ToDictionary(organ => organ.Key, organ =>
            Part(organ.Key == Organ.Heart ? heart : figure, organ.Key.ToString(), organ.Value, Soft(gloss: 0.5f)));
    }

    public MeshView Body { get; }

    public MeshView Cord { get; }

    public IReadOnlyDictionary<Organ, MeshView> Organs { get; }

    public Colour Skin { get; set; } = BabyTones.Skins[1];

    public Colour Hair { get; set; } = BabyTones.Hairs[1];

    public Colour Eyes { get; set; } = BabyTones.Eyes[1];

    /// <summary>The bow on its curl, if it wears one.</summary>
    public Colour? Ribbon { get; set; }

    public static Baby Build(Node parent)
    {
        var root = parent.AddChild("Baby");
        return root.Add(new Baby(root));
    }

    /// <summary>As it looks in a month, for where no pregnancy clock drives it.</summary>
    public static Baby BuildAt(Node parent, float month)
    {
        var baby = Build(parent);
        // Blends the two nearest months: 4.25 gives month 4 a weight of 0.75 and month 5 one of
        // 0.25. The other parts take theirs from the body at the next late update.
        foreach (var view in baby.Organs.Values.Append(baby.Body))
            for (var i = 0; i < Month.All.Count; i++) view.BlendWeights[i] = Maths.Clamp01(1 - MathF.Abs(i + 1 - month));
        // Organs appear in the order of their enum values, three by month 2, and all are hidden
        // once the skin is solid.
        foreach (var (organ, view) in baby.Organs) view.Enabled = month < FirstSolidMonth && (int)organ < month * OrgansAMonth;
        var skin = baby.Body.Material;
        // The full alpha set here lasts, because Tint keeps the alpha it finds. Opaque blending
        // also makes Tint leave the veil off.
        if (month >= FirstSolidMonth)
            (skin.Blending, skin.Texture, skin.Colour) = (Blending.Opaque, BabyTones.RipeSkin, Colour.White);
        return baby;
    }

    public static Material NewSkin()
    {
        var skin = Soft();
        (skin.Colour, skin.Texture, skin.Rim) = (Colour.White.Faded(FirstOpacity), BabyTones.YoungSkin, 0xC89070);
        (skin.Blending, skin.HidesOwnInside) = (Blending.Translucent, true);
        return skin;
    }

    /// <summary>
    /// The next update takes this below zero, which opens the eyes; during a peek it starts the 2.6
    /// seconds again.
    /// </summary>
    public void Peek() => untilPeek = 0;

    protected override void OnLateUpdate()
    {
        age += Game.Clock.Delta;
        // Above zero this is the time left to sleep, and below zero the time spent peeking.
        if ((untilPeek -= Game.Clock.Delta) < -PeekSeconds) untilPeek = NapSeconds;
        eyesOpen = Maths.MoveTowards(eyesOpen, untilPeek <= 0 ? 1 : 0, LidSpeed * Game.Clock.Delta);
        // Swells about the figure's origin, the middle of the chest. A beat peaks at 1.2 times the
        // size after 0.08 seconds, again at 1.12, and rests from 0.6 of its length on.
        heart.LocalScale = new(1 + BeatSwell * Beat.At(age / BeatSeconds % 1));
        FollowBody();
        Tint();
    }

    static Material Soft(float gloss = 0) => new() { Fill = 0.4f, Emission = 0x48302C, Gloss = gloss };

    static MeshView Part(Node parent, string name, Mesh mesh, Material material, int forms = 1)
    {
        // Parts with two forms hold all months of the first, then all months of the second. The
        // first month counts in full until something sets the weights.
        var weights = new float[Month.All.Count * forms];
        weights[0] = 1;
        return parent.AddChild(name).Add(new MeshView(mesh, material) { BlendWeights = weights, Shadow = ShadowCasting.None });
    }

    void FollowBody()
    {
        var (months, size) = (Body.BlendWeights, 0f);
        for (var i = 0; i < months.Length; i++)
        {
            size += Month.All[i].Size * months[i];
            // The face's first half is asleep and its second half peeking, the order in which
            // BabyFace builds them. Sharing each month's weight between the two keeps the sum
            // unchanged, so half-open eyes are an even mix.
            features.BlendWeights[i] = months[i] * (1 - eyesOpen);
            features.BlendWeights[months.Length + i] = months[i] * eyesOpen;
        }
        features.BlendWeights.CopyTo(irises.BlendWeights, 0);
        months.CopyTo(hair.BlendWeights, 0);
        months.CopyTo(ribbon.BlendWeights, 0);
        months.CopyTo(Cord.BlendWeights, 0);

        // Rising and falling takes 7 seconds and rocking 10, so the two repeat together only every
        // 70. Both are worked out afresh from the age, so no error builds up.
        var swing = 2 * age / FloatSeconds;
        figure.LocalPosition = ChestFromMiddle * size + Vector3.UnitY * FloatHeight * float.SinPi(swing);
        figure.LocalAngles = Recline + Vector3.UnitX * FloatDegrees * float.SinPi(swing * 0.7f);
    }

    void Tint()
    {
        // Only the hue is replaced: the alpha belongs to whoever sets the month.
        var skin = Body.Material;
        (skin.Colour, hair.Material.Colour, irises.Material.Colour) = (Skin.Faded(skin.Colour.A), Hair, Eyes);
        (veil.Colour, veil.Texture) = (Skin.Faded(VeilOpacity), skin.Texture);
        // Removing it first keeps the veil from being listed twice, and takes it off when the skin
        // has turned opaque.
        Body.Materials.Remove(veil);
        if (skin.Blending != Blending.Opaque) Body.Materials.Add(veil);
        (ribbon.Enabled, ribbon.Material.Colour) = (Ribbon is not null, Ribbon ?? default);
    }
}

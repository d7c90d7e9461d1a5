/*
 * Sculpts eyes, brows and mouth as thin pieces over a Head, posed for the one expression that the
 * instance was given. Mesh sculpts the face once at rest and once for each Expression, and these
 * become the base and its blend shapes; Held makes a single face. Sculpt does both sides, then the
 * mouth, and all but the brows go through Patch. The shapes have to match the base point for
 * point, so an expression may move points but must not add or drop a patch.
 */
using static Mavrelle.Content.Sculpture;

namespace Mavrelle.Content;

/// <summary>The blend shapes of a face, in order. The game works the first; <see cref="Face"/> works the others.</summary>
public enum Expression { Asleep, Blink, Smile, MouthOpen, MouthRound, BrowsUp, Glance }

/// <summary>Eyes, brows and mouth, laid on a head in thin layers, with one expression or none.</summary>
sealed class FaceModel(Looks looks, Expression? expression, float detail = 1)
{
    /// <summary>
    /// A patch is lifted by its layer number times this, so a higher number lies in front: the
    /// iris, at 2, stands 0.0014 off the head, over the white at 0.0007.
    /// </summary>
    const float Layer = 0.0007f;

    // What is hidden at rest keeps this much height, or it would not know its front from its back.
    const float Sliver = 0.00002f;

    static readonly Colour Lash = 0x33202A, Throat = 0x6B2433, Tongue = 0xEE7C84;

    // Brighter than white, so that they shine in the shade.
    static readonly Colour White = new(1.14f, 1.13f, 1.12f), Glint = new(1.5f, 1.5f, 1.5f);

    readonly Sculpture sculpture = new(detail);
    readonly Head head = new(looks);
    readonly Features features = looks.Features;

    /// <summary>
    /// Asleep and Blink share these lids and differ only in the brow, which sleep lowers by 0.004.
    /// </summary>
    bool IsShut => expression is Expression.Asleep or Expression.Blink;

    public static MeshData Mesh(Looks looks) =>
        new FaceModel(looks, null).Sculpt()
            .ToMesh([.. Enum.GetValues<Expression>().Select(shape => new FaceModel(looks, shape).Sculpt())]);

    /// <summary>The face held in one expression, at a lower detail and without blend shapes.</summary>
    public static MeshData Held(Looks looks, Expression? expression, float detail) =>
        new FaceModel(looks, expression, detail).Sculpt().ToMesh();

    /// <summary>
    /// Adds to the instance's one sculpture, so it is to be called once: a second call would lay
    /// another face over the first.
    /// </summary>
    public Sculpture Sculpt()
    {
        foreach (var side in Bones.Sides)
        {
            looks.AtHead(sculpture, side);
            AddEye(side);
            AddLashes();
            AddBrow();
            if (features.HasFreckles) AddFreckles();
        }
        // Leaves the side that the loop set last, since the mouth lies across the middle.
        looks.AtHead(sculpture);
        AddMouth();
        return sculpture;
    }

    /// <summary>
    /// At rest the expression is null, which equals no shape, so each amount is 0.
    /// </summary>
    float Amount(Expression shape) => expression == shape ? 1 : 0;

    // An eye is drawn in units of its half width, from its middle, with X towards the ear.
    Vector2 InEye(float x, float y) => new Vector2(0.053f, -0.004f) + new Vector2(x, y + 0.07f * x) * 0.0265f * features.EyeSize;

    /// <summary>
    /// When shut, it returns the lower lid's own curve, so the eye closes to a line without losing
    /// any points.
    /// </summary>
    float UpperLid(float x) => IsShut ? LowerLid(x) : 0.95f * Arch(x, 0.55f) - 0.14f;

    float LowerLid(float x) => -(IsShut ? 0.4f * Arch(x, 0.9f) : 0.62f * Arch(x, 0.55f)) - 0.14f;

    void AddEye(Side side)
    {
        Band(10, 3, 1, (x, down) => InEye(x, float.Lerp(UpperLid(x), LowerLid(x), down)),
            spot => spot.V == 0 ? White * new Colour(0.78f, 0.74f, 0.8f) : White);

        // X runs towards the ear on both sides, so the sign of the side turns one iris outwards
        // and the other inwards, and the eyes look the same way. The glints use the sign to fall
        // on the same side of both irises.
        var iris = new Vector2(-0.08f + Amount(Expression.Glance) * 0.13f * (int)side, 0.06f);
        Disc(iris, 0.71f, 16, 3, 2, spot => spot.V > 0.9f
            ? looks.Eyes.Darker(0.55f)
            : Colour.Mix(looks.Eyes.Darker(0.45f), looks.Eyes.Lighter(0.2f), 0.5f - Round(spot.U).Y * 0.6f));
        Disc(iris, 0.39f, 12, 1, 3, _ => 0x1C1218);
        Disc(iris + new Vector2(0.25f * (int)side, 0.27f), 0.18f, 8, 1, 4, _ => Glint);
        Disc(iris + new Vector2(-0.26f * (int)side, -0.28f), 0.08f, 6, 1, 4, _ => Glint);
    }

    // Whatever would lie beyond a lid is pressed against it.
    void Disc(Vector2 centre, float radius, int sides, int rings, int layer, Func<Spot, Colour> colour) =>
        Patch(sides, rings, layer, (u, v) =>
    {
        // The power pushes the rings towards the rim: a third of the way out becomes 0.52 of the
        // radius. Math.Clamp throws if its lower limit is above its upper one, so the lids may
        // meet but not cross. When they meet, the whole disc is pressed into the lid line.
        var point = centre + Round(u) * radius * MathF.Pow(v, 0.6f);
        return InEye(point.X, Math.Clamp(point.Y, LowerLid(point.X), UpperLid(point.X)));
    }, colour);

    void AddLashes()
    {
        var weight = features.HasLashes ? 0.21f : 0.14f;
        // The lash line thickens towards the ear: its factor is 0.35 at x = -1 and 1.15 at x = 1.
        // The -0.02 lets its lower edge overlap the eye.
        Band(12, 1, 5, (x, down) => Above(x, (1 - down) * weight * (0.75f + 0.4f * x) * Arch(x * 0.97f, 0.25f) - 0.02f),
            _ => Lash);
        Band(8, 1, 0.6f, (x, down) => InEye(x, LowerLid(x) + 0.03f - down * 0.085f * Arch(x)),
            _ => Colour.Mix(looks.Skin, looks.Rosy, 0.5f).Darker(0.14f));
        Band(8, 1, 0.4f, (x, down) => Above(x, (1 - down) * 0.44f * Arch(x, 0.35f)),
            spot => Colour.Mix(looks.Skin, looks.Rosy.Darker(0.2f), 0.06f + spot.V * (features.HasLashes ? 0.5f : 0.3f)));
        // This depends on the looks and not on the expression, so the base and its shapes still
        // have the same patches.
        if (!features.HasLashes) return;
        foreach (var root in (float[])[0.7f, 0.9f])
        {
            // Added in the head's units, after InEye. The lash at 0.7 rises by 0.0071 and the one
            // at 0.9 by 0.0047, while shut eyes turn both down by 0.006.
            var flick = new Vector2(0.0085f, IsShut ? -0.006f : 0.0155f - 0.012f * root);
            Patch(1, 2, 5, (u, v) => Above(root + (u - 0.5f) * 0.19f * (1 - v), 0.07f) + flick * new Vector2(v, v * v),
                _ => Lash);
        }

        Vector2 Above(float x, float height) => InEye(x * (1 + height * 0.6f), UpperLid(x) + height);
    }

    void AddBrow()
    {
        var height = 0.041f + 0.007f * Amount(Expression.BrowsUp) - 0.004f * Amount(Expression.Asleep);
        sculpture.Tube(5, 8,
            t => head.OnFace(new(0.029f + 0.052f * t, height + 0.0065f * float.SinPi(t * 0.95f) - 0.005f * t * t), 0.001f),
            t => new Vector2(features.Brow * (1.25f - 0.6f * t), 0.0025f) * Arch(t * 2 - 1, 0.3f), _ => Vector3.UnitZ,
            _ => Fabric.Bare(looks.Hair.Darker(0.2f), Head.Bones));
    }

    void AddFreckles()
    {
        foreach (var freckle in (Vector2[])[new(0.046f, -0.039f), new(0.059f, -0.045f), new(0.07f, -0.037f)])
            Patch(6, 1, 1, (u, v) => freckle + Round(u) * v * 0.0019f, _ => looks.Rosy.Darker(0.2f));
    }

    void AddMouth()
    {
        var (smile, open, round) = (Amount(Expression.Smile), Amount(Expression.MouthOpen), Amount(Expression.MouthRound));
        var (halfWidth, curl) = (0.029f + 0.006f * smile - 0.011f * round, 0.009f + 0.004f * smile - 0.007f * round);
        // The gap is 0.003 at rest, 0.013 in a smile, 0.018 when open and 0.007 when round. The
        // teeth have only Sliver at rest and gain 0.0062 in a smile.
        var (gap, teeth) = (0.003f + 0.01f * smile + 0.015f * open + 0.004f * round, Sliver + 0.0062f * smile + 0.003f * open);
        var (lips, fullness) = features.Lipstick is { } lipstick
            ? (lipstick, 1) : (Colour.Mix(looks.Skin, looks.Rosy, 0.8f).Darker(0.05f), 0.6f);

        Band(14, 3, 1.6f, (x, down) => At(x, float.Lerp(-0.004f * fullness * (Arch(x, 0.9f) - 0.3f * Arch(x * 4, 1)),
            Gap(x) + 0.0062f * fullness * Arch(x, 1), down)),
            spot => lips.Lighter(spot.V * 0.15f));
        Band(12, 2, 2.6f, (x, down) => At(x, Gap(x) * down), _ => Throat);
        Band(6, 1, 3.4f, (x, down) => At(x * 0.55f,
            Gap(x * 0.55f) - 0.0008f - (1 - down) * (Sliver + 0.0065f * open + 0.001f * smile) * Arch(x)), _ => Tongue);
        // Teeth and tongue share a layer, so they have to stay apart. With the mouth open, where
        // Arch is 1, the teeth end 0.0034 below the mouth line and the tongue begins at about
        // 0.0107.
        Band(8, 1, 3.4f, (x, down) => At(x * 0.8f, 0.0004f + down * teeth * Arch(x, 0.45f)), _ => White);

        float Gap(float x) => gap * Arch(x, 0.6f);

        // A positive drop goes down from the mouth line. The square of x lifts the corners and
        // leaves the middle: by 0.009 at rest, and by 0.013 in a smile.
        Vector2 At(float x, float drop) => new(x * halfWidth, head.MouthHeight + curl * x * x + 0.002f * (smile + open) - drop);
    }

    /// <summary>A patch whose outline runs from -1 to 1 across, and from 0 to 1 down.</summary>
    void Band(int columns, int rows, float layer, Func<float, float, Vector2> outline, Func<Spot, Colour> colour) =>
        Patch(columns, rows, layer, (u, v) => outline(Crowded(u) * 2 - 1, v), colour);

    /// <summary>
    /// The normals are taken from the head beneath and not from the patch, so even a patch pressed
    /// flat is shaded like the face around it.
    /// </summary>
    void Patch(int columns, int rows, float layer, Func<float, float, Vector2> outline, Func<Spot, Colour> colour) =>
        sculpture.Sheet(columns, rows, (u, v) => head.OnFace(outline(u, v), layer * Layer),
            spot => Fabric.Bare(colour(spot),
                Head.Bones) with
            { Normal = Head.Softened(head.NormalAt(spot.Position.AsVector2())) }, behind: Vector3.Zero);
}

/*
 * Draws the face as flat outlines that Patch wraps onto the head, each at the height of its layer.
 * Features and Irises are separate meshes so that the irises can take a colour of their own, and
 * each holds every month asleep, then every month peeking. The two states may differ in positions
 * but not in the number of patches or their rows and columns, since Baby blends between them.
 */
using static Mavrelle.Content.Sculpture;

namespace Mavrelle.Content;

/// <summary>Eyes, brows and mouth, laid on the baby's head in thin layers, asleep or peeking.</summary>
sealed class BabyFace(Sculpture sculpture, Month month, bool isPeeking)
{
    const float Layer = 0.005f, IrisRadius = 0.72f;

    static readonly Colour Lash = 0x4A2630, Lips = 0xE8747E, Parting = 0x9C3A4C, Pupil = 0x1C1218, Shine = new(1.3f, 1.3f, 1.3f);
    static readonly Vector2 Gaze = new(-0.05f, 0.05f);

    readonly BabyHead head = new(month);

    // Before the lids have grown, an eye is a round dot that never shuts.
    readonly float lids = Maths.SmoothStep(0.45f, 0.85f, month.Formed);

    public static Mesh Features { get; } = AsleepThenPeeking(face => face.AddFeatures());

    /// <summary>In greys, for the material to colour.</summary>
    public static Mesh Irises { get; } = AsleepThenPeeking(face => face.AddIrises());

    /// <summary>
    /// Baby weights the forms in this order, so swapping the two would open the eyes in sleep.
    /// </summary>
    static Mesh AsleepThenPeeking(Action<BabyFace> add) =>
        Month.Growing((sculpture, month) => add(new(sculpture, month, false)),
            (sculpture, month) => add(new(sculpture, month, true)));

    void AddIrises()
    {
        // The iris lies on layer 2, between the white on 1 and the pupil on 3, though it belongs
        // to another mesh.
        foreach (var side in Both.Sides)
            Disc(side, Gaze, IrisRadius, 2, spot => Colour.White.Darker(spot.V > 0.9f ? 0.5f : 0.2f + 0.25f * Round(spot.U).Y));
    }

    void AddFeatures()
    {
        foreach (var side in Both.Sides) AddEye(side);
        var (width, smile) = (0.07f + 0.075f * month.Formed + (isPeeking ? 0.03f : 0), isPeeking ? 0.06f : 0.04f);
        Band(1, (x, down) => Mouth(x * 0.8f,
            float.Lerp(0.028f * (Arch(x, 0.8f) - 0.3f * Arch(x * 3, 1)), -0.05f * Arch(x), down) * lids),
            Lips);
        // One layer above the lips, so that the dark line isn't hidden by them; a peek makes it
        // deeper.
        Band(2, (x, down) => Mouth(x, (0.008f - down * (isPeeking ? 0.045f : 0.02f)) * Arch(x, 0.3f)), Parting);

        // The square of x lifts the corners of the mouth, by 0.06 when peeking and 0.04 asleep.
        Vector2 Mouth(float x, float rise) => new(x * width, -0.53f + smile * x * x + rise);
    }

    void AddEye(int side)
    {
        Band(1, (x, down) => InEye(side, x * lids, float.Lerp(UpperLid(x), LowerLid(x), down) * lids), 0xFFFFFF);
        Disc(side, Gaze, 0.42f, 3, _ => Pupil);
        Disc(side, Gaze + new Vector2(0.25f * side, 0.28f), 0.2f, 4, _ => Shine);
        Band(5, (x, down) => InEye(side, x * lids, (UpperLid(x) + (0.17f * (1 - down) - 0.02f) * Arch(x, 0.3f)) * lids), Lash);
        foreach (var root in (float[])[0.3f, 0.58f, 0.84f])
        {
            // Lashes point up when the eye is open and down when it is shut. They have no length
            // without hair and reach it in full at a Hair of 0.5.
            var flick = new Vector2(0.26f * root, isPeeking ? 0.32f : -0.27f) * Maths.SmoothStep(0, 0.5f, month.Hair);
            Patch(1, 2, 5, (u, v) => InEye(side, (root + (u - 0.5f) * 0.13f * (1 - v) + flick.X * v) * lids,
                (UpperLid(root) + 0.06f + flick.Y * v) * lids), _ => Lash);
        }
        Band(1, (x, down) => InEye(side, x * 0.7f * lids,
            (isPeeking ? 1.6f : 1.25f) + (0.2f * Arch(x, 1) - down * 0.1f * Arch(x)) * lids), 0xB87866);
    }

    // An eye is drawn in units of its half width, from its middle, with X towards the ear.
    Vector2 InEye(int side, float x, float y) => (new Vector2(0.39f, -0.1f) + new Vector2(x, y) * 0.185f) * new Vector2(side, 1);

    /// <summary>
    /// Asleep, both lids are the same curve, which squeezes white, iris and pupil to a line beneath
    /// the lashes.
    /// </summary>
    float UpperLid(float x) => isPeeking ? 0.88f * Arch(x, 0.55f) - 0.1f : LowerLid(x);

    /// <summary>
    /// Must not rise above the upper lid, because Disc clamps between the two, and Math.Clamp
    /// throws when its lower limit is the greater.
    /// </summary>
    float LowerLid(float x) => -(isPeeking ? 0.6f * Arch(x, 0.55f) : 0.42f * Arch(x, 0.9f)) - 0.1f;

    // Whatever would lie beyond a lid is pressed against it.
    void Disc(int side, Vector2 centre, float radius, int layer, Func<Spot, Colour> colour) => Patch(18, 3, layer, (u, v) =>
    {
        // The power moves the inner rings outwards: a third of the way through the rows is already
        // 0.52 of the radius.
        var point = centre + Round(u) * radius * MathF.Pow(v, 0.6f);
        return InEye(side, point.X, float.Lerp(point.Y, Math.Clamp(point.Y, LowerLid(point.X), UpperLid(point.X)), lids));
    }, colour);

    /// <summary>
    /// Outlines get x from -1 to 1 across and, as their second value, 0 at the upper edge to 1 at
    /// the lower.
    /// </summary>
    void Band(int layer, Func<float, float, Vector2> outline, Colour colour) =>
        Patch(14, 3, layer, (u, v) => outline(Crowded(u) * 2 - 1, v), _ => colour);

    /// <summary>
    /// The half layer keeps even layer 0 clear of the skin. All patches share one normal, the way
    /// the head faces, so light falls evenly over the features.
    /// </summary>
    void Patch(int columns, int rows, int layer, Func<float, float, Vector2> outline, Func<Spot, Colour> colour) =>
        sculpture.Sheet(columns, rows, (u, v) => head.At(BabyHead.Towards(outline(u, v)), (layer + 0.5f) * Layer),
            spot => new(colour(spot)) { Normal = head.Turned(Vector3.UnitZ) }, behind: head.Point(default));
}

namespace Mavrelle.Content;

/// <summary>
/// The baby's proportions and pose in one month. It faces +Z with its chest at the origin, and lengths are as they would be
/// at the size of a newborn. The near side, -X, is the one that the player sees.
/// </summary>
/// <param name="Bow">Degrees by which the head hangs forward.</param>
/// <param name="Formed">From a bean with a tail, at 0, to a child with a face and fingers.</param>
/// <param name="Reach">The length of the limbs, as a share of a newborn's.</param>
/// <param name="Plump">Their thickness, likewise.</param>
sealed record Month(float Size, float Skull, float Bow, float Formed, float Reach, float Plump, float Hair)
{
    public static readonly IReadOnlyList<Month> All =
    [
        new(Size: 0.54f, Skull: 0.26f, Bow: 36, Formed: 0, Reach: 0.1f, Plump: 0.6f, Hair: 0)
        {
            Wrists = new(new(-0.14f, -0.14f, 0.2f)), Ankles = new(new(-0.1f, 0, 0.26f)),
        },
        new(Size: 0.6f, Skull: 0.31f, Bow: 28, Formed: 0.45f, Reach: 0.5f, Plump: 0.72f, Hair: 0)
        {
            Wrists = new(new(-0.03f, -0.13f, 0.23f)), Ankles = new(new(-0.01f, -0.06f, 0.29f)),
        },
        new(Size: 0.67f, Skull: 0.3f, Bow: 24, Formed: 0.85f, Reach: 0.8f, Plump: 0.6f, Hair: 0)
        {
            Wrists = new(new(0.02f, -0.07f, 0.26f)), Ankles = new(new(0.02f, -0.05f, 0.25f)),
        },

        // Waving.
        new(Size: 0.73f, Skull: 0.28f, Bow: 12, Formed: 1, Reach: 0.94f, Plump: 0.66f, Hair: 0)
        {
            Wrists = new(new(0, -0.15f, 0.21f), new(0.01f, 0.05f, 0.29f)),
            Ankles = new(new(0, -0.13f, 0.22f), new(0, -0.02f, 0.29f)),
        },

        // Kicking.
        new(Size: 0.79f, Skull: 0.27f, Bow: 6, Formed: 1, Reach: 1, Plump: 0.73f, Hair: 0.3f)
        {
            Wrists = new(new(-0.05f, -0.06f, 0.18f), new(0, -0.02f, 0.28f)),
            Ankles = new(new(0.01f, -0.16f, 0.14f), new(0, 0.06f, 0.37f)),
        },

        // A hand at its mouth.
        new(Size: 0.85f, Skull: 0.265f, Bow: 16, Formed: 1, Reach: 1, Plump: 0.81f, Hair: 0.55f)
        {
            Wrists = new(new(0.03f, -0.15f, 0.21f), new(0.09f, 0.01f, 0.28f)),
            Ankles = new(new(0.05f, -0.07f, 0.25f), new(0.03f, -0.01f, 0.3f)),
        },

        // Reaching for its toes.
        new(Size: 0.91f, Skull: 0.265f, Bow: 20, Formed: 1, Reach: 1, Plump: 0.89f, Hair: 0.72f)
        {
            Wrists = new(new(0, -0.11f, 0.27f), new(0.03f, -0.06f, 0.28f)),
            Ankles = new(new(0, 0.05f, 0.35f), new(0.02f, 0.1f, 0.35f)),
        },

        // Stretching.
        new(Size: 0.97f, Skull: 0.265f, Bow: 4, Formed: 1, Reach: 1, Plump: 0.98f, Hair: 0.86f)
        {
            Wrists = new(new(0.01f, -0.15f, 0.2f), new(0.01f, 0.08f, 0.26f)),
            Ankles = new(new(0.03f, -0.04f, 0.33f), new(0.03f, -0.1f, 0.28f)),
        },

        // Curled up, with its hands under its chin.
        new(Size: 1.04f, Skull: 0.265f, Bow: 14, Formed: 1, Reach: 1, Plump: 1.1f, Hair: 1)
        {
            Wrists = new(new(0.035f, -0.075f, 0.2f), new(0.05f, -0.03f, 0.27f)),
            Ankles = new(new(0.04f, -0.08f, 0.25f), new(0.06f, -0.03f, 0.3f)),
        },
    ];

    /// <summary>From the shoulders, with X towards the middle of the body.</summary>
    public required Pair Wrists { get; init; }

    /// <summary>From the hips, likewise.</summary>
    public required Pair Ankles { get; init; }

    /// <summary>The middle of the skull, turned a little towards the player.</summary>
    public Pose Head => new(Rotations.FromAngles(Bow, 0, 0).Turn(Vector3.UnitY) * (Skull + float.Lerp(0.02f, 0.085f, Formed)),
        Rotations.FromAngles(Bow * 0.75f, -20, 0));

    /// <summary>Makes a mesh with a blend shape for each month from each recipe in turn.</summary>
    public static Mesh Growing(params Action<Sculpture, Month>[] recipes) => new(() =>
    {
        var shapes = new Sculpture[recipes.Length * All.Count];
        Parallel.For(0, shapes.Length, i =>
        {
            var month = All[i % All.Count];
            recipes[i / All.Count](shapes[i] = new Sculpture().Within(default, new(month.Size)), month);
        });

        // Nothing of the last is still folded away, so it knows which way each triangle faces.
        return shapes[^1].ToMesh(shapes);
    });

    public readonly record struct Pair(Vector3 Near, Vector3 Far)
    {
        public Pair(Vector3 both) : this(both, both) { }

        public Vector3 On(int side) => (side < 0 ? Near : Far) * new Vector3(-side, 1, 1);
    }
}

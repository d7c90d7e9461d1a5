/*
 * Makes particle effects as nodes under a given parent. Each public method fills in a Spray and
 * passes it to Emit, which returns a hidden node with the particles on a child and the sound, if
 * any, on itself; the caller shows and hides that node. The pictures are drawn once and shared, in
 * white, so that the spray's colours decide how they look.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>The particle effects, each with its sound. They are made hidden, and play for as long as they are shown.</summary>
public static class Effects
{
    static readonly Texture Mist = Artworks.Square(c => c.Glow(50, 50, 50, Colour.White));
    static readonly Texture Drop = Artworks.Square(c => c.Dot(50, 50, 46, Colour.White));
    static readonly Texture Paper = Artworks.Square(c => c.Box(22, 6, 56, 88, Colour.White, 10));
    static readonly Texture Star = Artworks.Square(c => c.Star(50, 50, 46, Colour.White));
    static readonly Texture Heart = Artworks.Square(c => c.Heart(50, 50, 44, Colour.White));
    /// <summary>
    /// Each note head is an arc that ends one unit short of its start, since an arc between
    /// identical points draws nothing.
    /// </summary>
    static readonly Texture Note =
        Artworks.Square(c => c.Path("M36 76V22L76 12V66M36 76A8 8 0 1 1 36 75M76 66A8 8 0 1 1 76 65", Colour.White, 11));
    static readonly Texture Snore = Artworks.Square(c => c.Words("z", 50, 40, 110, Colour.White));

    static readonly Texture Bubble = Artworks.Square(c =>
    {
        c.Dot(50, 50, 46, Colour.White.Faded(0.45f));
        c.Path("M24 44Q28 26 46 22", Colour.White, 8);
    });

    /// <summary>
    /// A half turn about X, so that what would leave the nozzle upwards leaves it downwards.
    /// </summary>
    static readonly Pose Downwards = new(Vector3.Zero, Rotations.FromAngles(180, 0, 0));

    /// <summary>
    /// The fall time sets the length: at speed 0.5 and gravity 6, 0.21 seconds covers 0.105 +
    /// 0.132, or about 0.24. Alter it to suit the height of the tap.
    /// </summary>
    public static Node TapWater(Node parent) => Stream(parent, Sky.Faded(0.6f), 0.21f, 0.016f, Sounds.Tap);

    /// <summary>
    /// The same sum for 0.11 seconds gives about 0.09, a short drop from spout to mug.
    /// </summary>
    public static Node Coffee(Node parent) => Stream(parent, Cocoa, 0.11f, 0.008f, Sounds.Pouring);

    /// <summary>Falls from its object, whichever way that is turned afterwards, for as long as a drop takes to land.</summary>
    public static Node Stream(Node parent, Colour colour, float fallSeconds, float width, Sound sound) =>
        Emit(parent, new(Drop, colour, colour.Lighter(0.3f))
        {
            PerSecond = 220,
            Seconds = fallSeconds,
            Speed = 0.5f,
            Scatter = 0.03f,
            Gravity = 6,
            Size = width,
            Streak = 0.025f
        }, sound, Downwards);

    /// <summary>
    /// About 14 × 1.6 = 22 puffs are in the air at once; raising either number adds to that.
    /// </summary>
    public static Node Steam(Node parent) =>
        Emit(parent, new(Mist, White.Faded(0.55f))
        {
            PerSecond = 14,
            Seconds = 1.6f,
            Speed = 0.16f,
            Scatter = 0.25f,
            Size = 0.04f,
            Growth = 4
        }, Sounds.Kettle);

    public static Node Ringing(Node parent) =>
        Emit(parent, new(Note, Coral, Mustard, Teal)
        {
            PerSecond = 6,
            Seconds = 1.1f,
            Speed = 0.32f,
            Scatter = 0.8f,
            Size = 0.05f,
            Growth = 1.6f,
            Spin = 0.4f
        }, Sounds.Alarm);

    /// <summary>
    /// Has no sound of its own, so whoever shows it must see to the music.
    /// </summary>
    public static Node Melody(Node parent) =>
        Emit(parent, new(Note, Coral, Plum, Teal)
        {
            PerSecond = 3,
            Seconds = 2,
            Speed = 0.2f,
            Scatter = 0.9f,
            Size = 0.07f,
            Spin = 0.3f,
        });

    /// <summary>
    /// The hearts keep coming while the node is shown, but the sound does not loop.
    /// </summary>
    public static Node Hearts(Node parent) =>
        Emit(parent, new(Heart, Berry, Coral, Blush)
        {
            PerSecond = 5,
            Seconds = 1.6f,
            Speed = 0.22f,
            Scatter = 0.7f,
            Size = 0.06f,
            Growth = 2
        }, Sounds.Sparkle, loops: false);

    /// <summary>
    /// Silent too. At 0.9 a second and 2.6 seconds each, two or three letters are up at a time.
    /// </summary>
    public static Node Snoring(Node parent) =>
        Emit(parent, new(Snore, White, Ice)
        {
            PerSecond = 0.9f,
            Seconds = 2.6f,
            Speed = 0.16f,
            Scatter = 0.35f,
            Size = 0.06f,
            Growth = 2.6f,
            Spin = 0.15f,
        });

    /// <summary>
    /// Bubbles start spread about the origin by Source rather than from one point, and make no
    /// sound.
    /// </summary>
    public static Node Suds(Node parent) =>
        Emit(parent, new(Bubble, White, Ice, Lilac)
        {
            PerSecond = 14,
            Seconds = 1.4f,
            Speed = 0.12f,
            Scatter = 1,
            Source = new(0.14f),
            Size = 0.025f,
            Growth = 1.5f,
        });

    /// <summary>Sickness, told tactfully: a swirl of green stars.</summary>
    public static Node Queasiness(Node parent) =>
        Emit(parent, new(Star, Sage, Mint, Leaf)
        {
            PerSecond = 9,
            Seconds = 1.3f,
            Speed = 0.2f,
            Scatter = 1.2f,
            Source = new(0.25f, 0.05f, 0.25f),
            Size = 0.05f,
            Spin = 2
        }, Sounds.Queasy, loops: false);

    /// <summary>
    /// Uses Burst in place of PerSecond: 220 pieces go off together, so it has to be shown at the
    /// moment it is wanted. The caller's colours are used as given.
    /// </summary>
    public static Node Confetti(Node parent, params Colour[] colours) => Emit(parent,
        new(Paper, colours)
        {
            Burst = 220,
            Seconds = 2.6f,
            Speed = 3.6f,
            Scatter = 0.75f,
            Gravity = 2.2f,
            Drag = 2.2f,
            Source = new(2, 0, 0.6f),
            Size = 0.05f,
            Spin = 7,
        },
        Sounds.Confetti, loops: false);

    /// <summary>
    /// Without a sound no cue is added, and without a nozzle the particles start at the effect's
    /// own pose. Loops matters only when there is a sound.
    /// </summary>
    static Node Emit(Node parent, Spray spray, Sound? sound = null, Pose? nozzle = null, bool loops = true)
    {
        var effect = parent.AddChild("Effect").Hidden();
        // The nozzle is a child so that its turn affects the particles alone; callers can still
        // pose the returned node without undoing it.
        effect.AddChild("Nozzle", nozzle ?? Pose.Origin).Add(new Particles(spray));
        if (sound is not null) effect.Add(new SoundCue(sound, loops));
        return effect;
    }
}

using System.Runtime.InteropServices;

namespace Mavrelle.Runtime;

/// <summary>What an emitter sprays along its object's +Y.</summary>
public sealed record Spray(Texture Texture, params Colour[] Colours)
{
    public float PerSecond { get; init; }

    /// <summary>How many come at once when it is shown.</summary>
    public int Burst { get; init; }

    public float Seconds { get; init; } = 1;

    public float Speed { get; init; }

    /// <summary>0 is a straight jet and 1 about a half sphere.</summary>
    public float Scatter { get; init; }

    /// <summary>The size of the box in which they start.</summary>
    public Vector3 Source { get; init; }

    /// <summary>Negative rises.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    public float Size { get; init; } = 0.05f;

    /// <summary>The size at the end of a life, as a multiple.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The most radians a second.</summary>
    public float Spin { get; init; }

    /// <summary>Draws each as a streak of this many seconds of its travel.</summary>
    public float Streak { get; init; }

    public bool Glows { get; init; }
}

/// <param name="Age">0 at birth and 1 at the end.</param>
public record struct Particle(Vector3 Position, Vector3 Velocity, Colour Colour, float Size, float Spin, float Age);

/// <summary>Sprays while it is shown, starting afresh each time.</summary>
public sealed class Particles(Spray spray) : Component, IUsesAssets
{
    const float Variation = 0.25f;

    // Its own dice, so that an effect never changes what happens in the game.
    readonly Dice dice = new(1);
    readonly List<Particle> alive = [];
    float owed;

    public Spray Spray => spray;

    public ReadOnlySpan<Particle> Alive => CollectionsMarshal.AsSpan(alive);

    public IEnumerable<Asset> Assets => [spray.Texture];

    protected override void OnEnabled()
    {
        alive.Clear();
        owed = spray.Burst;
    }

    protected internal override void OnLateUpdate()
    {
        var seconds = Game.Clock.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive)) Advance(ref particle, seconds);
        alive.RemoveAll(static particle => particle.Age >= 1);

        for (owed += spray.PerSecond * seconds; owed >= 1; owed--)
        {
            var start = new Vector3(dice.Between(-0.5f, 0.5f), dice.Between(-0.5f, 0.5f), dice.Between(-0.5f, 0.5f))
                * spray.Source;
            var velocity = (Node.Up + dice.Direction() * spray.Scatter).Direction() * Varied(spray.Speed);
            var born = new Particle(Node.Pose.Point(start), velocity, dice.Pick(spray.Colours),
                Varied(spray.Size), dice.Between(-1, 1) * spray.Spin, 0);

            // Spread over the frame, or a jet would come in lumps.
            Advance(ref born, dice.Between(0, seconds));
            alive.Add(born);
        }
    }

    float Varied(float value) => value * dice.Between(1 - Variation, 1 + Variation);

    void Advance(ref Particle particle, float seconds)
    {
        particle.Velocity = (particle.Velocity - Vector3.UnitY * spray.Gravity * seconds) * (1 - Maths.Damp(spray.Drag, seconds));
        particle.Position += particle.Velocity * seconds;
        particle.Age += seconds / spray.Seconds;
    }
}

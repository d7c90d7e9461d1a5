namespace Gravina;

/// <summary>Swims forward by itself. Once it strays too far from the egg, a current brings it round for another try.</summary>
public sealed class Swimmer : Component
{
    const float PaceRate = 4;

    float pace;
    bool isComingRound;

    public required SpermTrigger Egg { get; init; }

    public required float Speed { get; init; }

    public required float BoostedSpeed { get; init; }

    /// <summary>How far it may swim on from its nearest approach to the egg.</summary>
    public required float Leeway { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float CurrentTurn { get; init; }

    /// <summary>The current lets go this many degrees short of the egg, and leaves the rest to the player.</summary>
    public required float CurrentSlack { get; init; }

    /// <summary>Degrees from its heading to the egg; to the right is positive.</summary>
    public float Bearing => Maths.AngleBetween(Node.Angles.Y, Rotations.Facing(ToEgg.Flat()).ToAngles().Y);

    float Nearest { get; set; } = float.MaxValue;

    Vector3 ToEgg => Egg.Node.Position - Node.Position;

    // The scene comes alive behind the loading screen, and the swim must not begin unseen.
    static bool IsInView => !ReferenceManager.instance.LoadingPanel.Shown;

    protected override void OnUpdate()
    {
        if (!IsInView) return;
        var seconds = Game.Clock.Delta;
        if (Egg.IsReached)
        {
            Node.Position = Maths.MoveTowards(Node.Position, Egg.Node.Position, Speed * seconds);
            return;
        }
        pace = float.Lerp(pace, ReferanceManager.Instance.IsSpermToBoost ? BoostedSpeed : Speed, Maths.Damp(PaceRate, seconds));
        Node.Move(Vector3.UnitZ * pace * seconds);
        ComeRound(seconds);
    }

    void ComeRound(float seconds)
    {
        var distance = ToEgg.Length();
        isComingRound = (isComingRound || distance > Nearest + Leeway) && MathF.Abs(Bearing) > CurrentSlack;
        Nearest = isComingRound ? distance : MathF.Min(Nearest, distance);
        if (isComingRound) Node.Turn(Vector3.UnitY * MathF.CopySign(CurrentTurn * seconds, Bearing));
    }
}

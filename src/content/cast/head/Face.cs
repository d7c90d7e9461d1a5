namespace Mavrelle.Content;

/// <summary>
/// Keeps a face alive: it blinks, glances about, smiles now and then, and moves its mouth while its owner speaks.
/// </summary>
/// <param name="distant">Coarse copies with open and shut eyes, for far off, where no other expression shows.</param>
public sealed class Face(MeshView view, int seed, (Mesh Open, Mesh Shut) distant) : Component
{
    const float BlinkSeconds = 0.16f, SyllableSeconds = 0.13f, MouthRate = 24, MoodRate = 5, GlanceRate = 18;

    // Its own dice, so that who is on stage has no bearing on the game's luck.
    readonly Dice dice = new(seed);
    float untilBlink = 1 + seed % 7 * 0.3f, untilMood, untilSyllable;
    float smile, glance, brows, mouthOpen, mouthRound;

    public bool IsSpeaking { get; set; }

    /// <summary>Holds a broad smile.</summary>
    public bool IsDelighted { get; set; }

    protected override void OnLateUpdate()
    {
        var (seconds, awake) = (Game.Clock.DeltaOf(TimeKind.Game), 1 - Maths.Clamp01(Weight(Expression.Asleep)));
        if ((untilBlink -= seconds) < -BlinkSeconds) untilBlink = dice.Between(1.8f, 5);
        if ((untilMood -= seconds) < 0) ChangeMood();
        if ((untilSyllable -= seconds) < 0) NextSyllable();

        view.CoarseMesh = awake < 0.5f ? distant.Shut : distant.Open;

        // The shapes add up, so the lids may only close as far as sleep has left them open.
        var blink = untilBlink < 0 ? float.SinPi(-untilBlink / BlinkSeconds) : 0;
        Weight(Expression.Blink) = blink * awake;
        Ease(Expression.Glance, glance * awake * (1 - blink), GlanceRate);
        Ease(Expression.Smile, awake * (IsDelighted ? 1 : IsSpeaking ? 0.35f : smile), MoodRate);
        Ease(Expression.BrowsUp, awake * (IsDelighted ? 1 : IsSpeaking ? brows : 0), MoodRate);
        Ease(Expression.MouthOpen, IsSpeaking ? mouthOpen : 0, MouthRate);
        Ease(Expression.MouthRound, IsSpeaking ? mouthRound : 0, MouthRate);

        // It comes to rest exactly, so that a still face is not mixed again each frame.
        void Ease(Expression shape, float target, float rate) =>
            Weight(shape) = MathF.Abs(target - Weight(shape)) < 0.01f
                ? target : float.Lerp(Weight(shape), target, Maths.Damp(rate, seconds));
    }

    ref float Weight(Expression shape) => ref view.BlendWeights[(int)shape];

    void ChangeMood()
    {
        untilMood = dice.Between(1.2f, 3);
        (smile, glance, brows) = (dice.Chance(0.4f) ? 0.8f : 0, dice.Chance(0.35f) ? dice.Between(-1, 1) : 0, dice.Between(0, 1));
    }

    void NextSyllable()
    {
        untilSyllable = SyllableSeconds * dice.Between(0.7f, 1.3f);
        (mouthOpen, mouthRound) = (mouthOpen > 0.4f ? dice.Between(0, 0.25f) : dice.Between(0.45f, 0.95f),
            dice.Chance(0.3f) ? 0.8f : 0);
    }
}

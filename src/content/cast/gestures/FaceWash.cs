namespace Mavrelle.Content;

/// <summary>Three handfuls of water to the face, each heard as it lands, with an event as the hands come away.</summary>
sealed class FaceWash
{
    const int Splashes = 3;
    const float SplashSeconds = 1.9f;

    static readonly Touch Cupped = new(new(0.04f, -0.13f, 0.44f), new(-0.15f, 0.35f, 1), new(-0.4f, 1, -0.3f), 0.25f, 0.05f);
    static readonly Touch OnFace = new(new(0.05f, -0.055f, 0.15f), new(-0.1f, 1, 0.1f), new(-0.25f, 0, -1), 0.15f, 0);
    static readonly Curve Lift = new((0.3f, 0), (0.55f, 1), (0.75f, 1), (1, 0));

    /// <summary>How large the handful is: it fills under the tap, and is gone as it reaches the face.</summary>
    static readonly Curve Fill = new((0.05f, 0), (0.3f, 1), (0.46f, 1), (0.54f, 0));

    static readonly Model Handful =
        new(m => m.In(Finish.Glass).Egg(new(0, 0.008f, 0.012f), new(0.046f, 0.01f, 0.042f), Palette.Sky.Faded(0.75f)));

    readonly Node water;

    public FaceWash(GestureRig rig)
    {
        water = Handful.Loose(rig.AddHolder("Palms"), "Water");
        rig.Perform(Splashes * SplashSeconds, Wash,
            [.. Enumerable.Range(1, Splashes).Select(splash => (splash - 0.02f) * SplashSeconds)]);
        Root = rig.Root;
    }

    public Node Root { get; }

    void Wash(Poser p, Span<Pose> held, float time)
    {
        var share = Maths.Wrap(time / SplashSeconds, 1);
        var rub = Vector3.UnitY * 0.014f * Poser.Wave(share, 6);
        var touch = Cupped.Towards(OnFace.Moved(rub), Lift.At(share)).In(GestureRig.Raised(Pose.Origin, Maths.Clamp01(time * 3)));
        foreach (var side in Bones.Sides) p.Hand(side, touch.On(side));

        held[0] = new(touch.Point with { X = 0 }, Rotations.Facing(touch.Fingers with { X = 0 }, touch.Facing with { X = 0 }));
        var isHeld = Fill.At(share) > 0;
        if (water.Shown && !isHeld) SceneSound.Play(Sounds.Splash);
        (water.Shown, water.LocalScale) = (isHeld, new(Fill.At(share)));
    }
}

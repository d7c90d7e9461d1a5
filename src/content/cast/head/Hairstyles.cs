/*
 * Builds whole heads of hair from a hairdresser's few shapes: a cap, locks laid along points on
 * the head, free tails and round puffs. Each public method makes one style and holds no state; the
 * private ones are parts that several styles share. A style needs its cap laid once: SweptBack
 * lays it for Ponytail and Bun, while the other parts leave it to their caller.
 */
namespace Mavrelle.Content;

/// <summary>
/// The points of a lock are a bearing and an elevation in degrees, then a lift. Bearing 0 is the
/// nose, about 90 the right ear and 180 the back; elevation 0 is eye level. Lift is mostly greatest
/// midway, for body, and small or negative at the ends, so that they lie close.
/// </summary>
static class Hairstyles
{
    /// <summary>Parted at the side, and falling in waves to the shoulders.</summary>
    public static void Waves(Hairdresser hair)
    {
        hair.Cap();
        SideParting(hair);
        hair.OnBothSides(() =>
        {
            // Five locks a side, from 84 to 168. One at 180 would coincide with its own mirror
            // image.
            for (var bearing = 84; bearing < 180; bearing += 21)
                hair.Lock(0.046f, (bearing, 84, 0.004f), (bearing, 48, 0.016f), (bearing, 10, 0.018f), (bearing + 3, -26, 0.022f),
                    (bearing - 3, -48, 0.016f), (bearing - 14, -70, -0.014f));
        });
    }

    public static void Bob(Hairdresser hair)
    {
        hair.Cap();
        Fringe(hair);
        hair.OnBothSides(() =>
        {
            for (var bearing = 70; bearing < 180; bearing += 20)
                hair.Lock(0.042f, (bearing, 86, 0.004f), (bearing, 50, 0.014f), (bearing, 14, 0.016f), (bearing, -22, 0.016f),
                    (bearing - 6, -56, -0.018f));
        });
    }

    public static void QuiffAndBeard(Hairdresser hair)
    {
        hair.Cap();
        hair.Beard();
        ShortBack(hair);
        // The next three locks start ever higher on the left and sweep across to the right, which
        // makes the quiff. The fourth runs the other way and covers the left temple.
        hair.Lock(0.036f, (-38, 36, -0.002f), (-16, 46, 0.024f), (18, 47, 0.034f), (52, 38, 0.02f), (74, 22, 0.008f));
        hair.Lock(0.04f, (-42, 42, 0), (-18, 58, 0.028f), (36, 60, 0.032f), (76, 44, 0.018f), (98, 28, 0.008f));
        hair.Lock(0.042f, (-52, 48, 0), (-50, 72, 0.02f), (80, 76, 0.024f), (112, 52, 0.014f), (122, 30, 0.006f));
        hair.Lock(0.03f, (-40, 42, 0), (-62, 36, 0.013f), (-88, 26, 0.012f), (-116, 14, 0.004f));
    }

    public static void Tousled(Hairdresser hair)
    {
        hair.Cap();
        ShortBack(hair);
        // Seven locks, each slanting 29 degrees from root to tip. The tips hang lower towards the
        // temples: elevation 24 at the middle, about 14.6 at 66.
        for (var bearing = -66; bearing <= 66; bearing += 22)
            hair.Lock(0.031f, (bearing - 20, 86, 0.006f), (bearing - 12, 62, 0.02f), (bearing - 4, 42, 0.019f),
                (bearing + 9, 24 - MathF.Abs(bearing) / 7f, 0.008f));
        hair.Tail(0.012f, Vector3.UnitZ, (0, 0.13f, -0.03f), (0.008f, 0.165f, -0.036f), (0.036f, 0.184f, -0.04f));
        hair.Tail(0.01f, Vector3.UnitZ, (0, 0.13f, -0.04f), (-0.01f, 0.158f, -0.046f), (-0.032f, 0.168f, -0.05f));
    }

    public static void Bunches(Hairdresser hair)
    {
        hair.Cap();
        Fringe(hair);
        hair.OnBothSides(() =>
        {
            // All three locks end at (100, 24), where the bunch is tied. Those at 60 and 120 come
            // down from the crown; the one at 170 starts low, at 10, and is drawn up from the
            // nape.
            foreach (var bearing in (int[])[60, 120, 170])
                hair.Lock(0.04f, (bearing, bearing > 150 ? 10 : 86, 0), ((bearing + 100) / 2f, bearing > 150 ? 22 : 58, 0.01f),
                    (100, 24, 0.008f));
            hair.Tail(0.038f, Vector3.UnitZ, (0.115f, 0.062f, -0.025f), (0.17f, 0.055f, -0.028f), (0.192f, -0.01f, -0.025f),
                (0.175f, -0.095f, -0.015f));
            hair.Tail(0.025f, Vector3.UnitZ, (0.125f, 0.06f, -0.01f), (0.18f, 0.05f, 0), (0.208f, 0, 0),
                (0.222f, -0.06f, -0.01f));
            hair.Trinkets.Bead(new(0.132f, 0.08f, 0.004f), 0.017f, 0xFFC845);
        });
    }

    public static void Ponytail(Hairdresser hair)
    {
        SweptBack(hair);
        SideParting(hair);
        // This tail runs mainly back and down, so it takes X as its reference direction, where the
        // tails that run in X and Y take Z.
        hair.Tail(0.045f, Vector3.UnitX, (0, 0.09f, -0.09f), (0, 0.125f, -0.16f), (0.01f, 0.04f, -0.2f), (0.03f, -0.07f, -0.17f),
            (0.05f, -0.17f, -0.16f));
    }

    public static void Bun(Hairdresser hair)
    {
        SweptBack(hair);
        // Starting at -2, just past the middle, makes the mirrored pair cross at the forehead and
        // leaves no gap.
        hair.OnBothSides(() => hair.Lock(0.036f, (-2, 52, 0), (26, 42, 0.014f), (56, 26, 0.015f), (84, 12, 0.012f),
            (116, 10, 0.004f)));
        hair.Puff(Hairdresser.Over(180, 66, 0.045f), 0.06f, 14);
    }

    public static void Curls(Hairdresser hair)
    {
        const int Count = 64;
        const float GoldenAngle = 137.5f;
        hair.Cap();
        for (var i = 0; i < Count; i++)
        {
            // A golden-angle spiral with even steps in the sine of the elevation spreads the puffs
            // evenly, without rows. Elevation falls from about 81 degrees to -32.5. The bearing
            // must come out within half a turn either way, as the test below takes its size for
            // the distance from the nose.
            var (bearing, elevation) = (Maths.AngleBetween(0, i * GoldenAngle),
                float.RadiansToDegrees(MathF.Asin(1 - 1.55f * (i + 0.5f) / Count)));
            // Keeps the face clear: within 35 degrees of the nose only puffs above 40 stay, at 80
            // those above 0, and from 125 on all of them.
            if (elevation > float.Lerp(40, -40, Maths.SmoothStep(35, 125, MathF.Abs(bearing)))) hair.Puff(
                Hairdresser.Over(bearing, elevation, 0.006f), 0.04f, 9);
        }
    }

    public static void Receding(Hairdresser hair)
    {
        hair.Cap(forehead: 54);
        ShortBack(hair);
        hair.OnBothSides(() => hair.Lock(0.028f, (52, 38, -0.002f), (76, 26, 0.014f), (104, 18, 0.016f), (136, 8, 0.004f)));
        // Combed from front to back over the bald part. For 30 the bearings are 30, 54, 120 and
        // 150; for -30 they are -30, -54, 240 and 210, which mirror them.
        foreach (var bearing in (int[])[-30, 0, 30])
            hair.Lock(0.034f, (bearing, 48, -0.004f), (bearing * 1.8f, 68, 0.016f), (180 - bearing * 2, 72, 0.014f),
                (180 - bearing, 44, 0.006f));
    }

    static void SideParting(Hairdresser hair)
    {
        // Three locks go right from the parting and two go left. The left ones root at -20 and
        // -26, among the roots of the right ones, so that the parting does not gape.
        hair.Lock(0.036f, (-26, 50, 0), (4, 42, 0.017f), (38, 29, 0.018f), (64, 8, 0.014f), (76, -28, 0.002f));
        hair.Lock(0.042f, (-34, 58, 0.002f), (10, 62, 0.024f), (52, 44, 0.026f), (76, 18, 0.024f), (86, -14, 0.02f));
        hair.Lock(0.04f, (-52, 68, 0.002f), (20, 82, 0.02f), (84, 60, 0.022f), (98, 28, 0.018f));
        hair.Lock(0.034f, (-20, 54, 0), (-44, 40, 0.018f), (-63, 18, 0.017f), (-73, -6, 0.012f), (-77, -32, 0));
        hair.Lock(0.036f, (-26, 62, 0.002f), (-62, 54, 0.021f), (-82, 30, 0.023f), (-90, 0, 0.02f));
    }

    static void Fringe(Hairdresser hair)
    {
        // Seven locks that fan out on the way down: the outer ones go from 33.6 to 52.8. Tips end
        // at 22 in the middle and about 16.7 at the sides, above the eyes.
        for (var bearing = -48; bearing <= 48; bearing += 16)
            hair.Lock(0.028f, (bearing * 0.7f, 84, 0.004f), (bearing * 0.9f, 60, 0.016f), (bearing, 40, 0.016f),
                (bearing * 1.1f, 22 - MathF.Abs(bearing) / 9f, 0.005f));
    }

    static void ShortBack(Hairdresser hair) => hair.OnBothSides(() =>
    {
        // The hairline drops towards the nape: the tips end at elevation 4 for 104, about -6 for
        // 135 and -16 for 165.
        foreach (var bearing in (int[])[104, 135, 165])
            hair.Lock(0.04f, (bearing, 86, 0.002f), (bearing, 54, 0.009f), (bearing + 3, 24, 0.006f),
                (bearing + 8, (104 - bearing) / 3f + 4, -0.002f));
    });

    static void SweptBack(Hairdresser hair)
    {
        hair.Cap();
        hair.OnBothSides(() =>
        {
            // Locks from the forehead, the temple and the nape all run to about (176, 50), where
            // the tail or bun hides their ends.
            hair.Lock(0.04f, (14, 48, 0), (42, 66, 0.012f), (130, 68, 0.012f), (176, 52, 0.004f));
            hair.Lock(0.04f, (56, 34, 0), (92, 42, 0.01f), (136, 46, 0.01f), (176, 48, 0.004f));
            foreach (var bearing in (int[])[120, 160]) hair.Lock(0.042f, (bearing, -16, -0.008f), (bearing + 8, 14, 0.006f),
                (176, 50, 0.006f));
        });
    }
}

namespace Mavrelle.Content;

/// <summary>
/// A grip for each prop. All keep low and to the right, clear of the middle of the view; what takes both hands, and
/// the large papers, keep below the pin over a walk-to ring as the player nears it.
/// </summary>
static class Grips
{
    static readonly Vector3 Ahead = new(-0.3f, 0.15f, 1), Inward = new(-1, 0, -0.3f);

    /// <summary>Stands a thing that lies face up on its edge, facing the player.</summary>
    static readonly Quaternion Upright = Rotations.FromAngles(90, 180, 0);

    public static readonly Grip Mug = ByHandle(At(0.24f, -0.16f, 0.46f, -8, -12), Tableware.MugHandle, 0.008f);
    public static readonly Grip Kettle = ByHandle(At(0.29f, -0.14f, 0.5f, -6, 20), Tableware.KettleHandle, 0.011f);
    public static readonly Grip Glass = ByHandle(At(0.19f, -0.16f, 0.44f, -5), new(0, 0.045f, 0), Tableware.GlassRadius - 0.002f);

    public static readonly Grip TeaBag = ByEdge(At(0.15f, -0.11f, 0.4f, 15), Papers.TeaBag, 0.012f);
    public static readonly Grip Mobile = ByEdge(At(0.16f, -0.11f, 0.4f, 15), Papers.Mobile);
    public static readonly Grip TestStrip = ByHandle(At(0.19f, -0.15f, 0.4f, 5, 0, 20), default, 0.012f) with
    {
        Prop = new(new(0, 0.065f, 0), Rotations.FromAngles(0, 0, -90) * Upright),
    };
    public static readonly Grip Report = ByEdge(At(0.27f, -0.22f, 0.47f, 40, 14), Papers.Report);
    public static readonly Grip Magazine = ByEdge(Report.Frame, Papers.Magazine);
    public static readonly Grip Plate = ByEdge(At(0.15f, -0.15f, 0.48f, 35), Tableware.Plate, -0.008f, 0.03f);
    public static readonly Grip Tablet = WithBoth(ByEdge(At(0, -0.2f, 0.45f, 34), Papers.Tablet));
    public static readonly Grip Toast =
        new(At(0.15f, -0.11f, 0.42f, 15), new(0, -Bread.Height / 2, 0), Pinch(new(Bread.Width / 2, -0.03f, 0.005f)));

    // Wide and carried low, the served plate goes right of the banner, and stays below the tray's pin however the player looks.
    public static readonly Grip ServedPlate =
        WithBoth(new(At(0.22f, -0.19f, 0.5f, -12), Pose.Origin, Under(Tableware.PlateRadius)));
    public static readonly Grip Tray = WithBoth(new(At(0, -0.28f, 0.56f, -12), Pose.Origin, Under(Tableware.TrayWidth / 2)));

    public static readonly Grip Briefcase = FromAbove(At(0.25f, -0.07f, 0.55f, 0, -32), Belongings.BriefcaseHandle);
    public static readonly Grip MedicineBag = FromAbove(At(0.2f, -0.04f, 0.48f, -8, -32), Belongings.BagHandle);
    public static readonly Grip Hanger = FromAbove(At(0.36f, -0.01f, 0.52f, -22, -25), Belongings.HangerHook);

    public static Pose At(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        new(new(x, y, z), Rotations.FromAngles(pitch, yaw, roll));

    static Grip ByHandle(Pose frame, Vector3 handle, float radius) =>
        new(frame, new(-handle), Grip.Round(default, radius, Ahead, Inward));

    static Grip FromAbove(Pose frame, float handle) =>
        new(frame, new(0, -handle, 0), Grip.Round(default, 0.009f, new(-0.3f, 0.2f, 1), new(0, -1, 0.2f)));

    /// <param name="clear">How much further out than usual the hand is, so as not to hide something small.</param>
    static Grip ByEdge(Pose frame, Model prop, float clear = 0, float? below = null) =>
        new(frame, new(default, Upright), Pinch(new(prop.Bounds.Size.X / 2 + clear, -(below ?? prop.Bounds.Size.Z * 0.25f), 0)));

    /// <summary>Fingers behind an edge, and the thumb before it.</summary>
    static Touch Pinch(Vector3 edge) =>
        new(edge + new Vector3(0.006f, -0.016f, 0.016f), new(-0.7f, 0.6f, 0.35f), new(-0.4f, 0.08f, -0.9f), 0.14f, 1.2f);

    static Touch Under(float edge) =>
        new(new(edge + 0.008f, -0.012f, -0.04f), new(-0.3f, -0.1f, 1), new(-0.65f, 0.75f, -0.1f), 0.25f, 0.55f);

    static Grip WithBoth(Grip grip) => grip with { Left = grip.Right };
}

namespace Mavrelle.Content;

/// <summary>
/// The streets: a ring road round two blocks, far to the east of the house's inside. Traffic keeps to the right, so the
/// family drives anticlockwise, with everything that it visits on the outer kerb.
/// </summary>
public static class TownPlan
{
    public const float West = 200, Middle = 250, East = 300, South = 0, North = 50;
    public const float HalfRoad = 3.8f, Pavement = 3.2f, RoadLevel = -0.08f, Lane = 2.2f;

    /// <summary>
    /// From the middle of a road to the plots along it, and the length of a road between the plots on its corners.
    /// </summary>
    public const float Frontage = HalfRoad + Pavement, StretchLength = North - South - 2 * Frontage;

    /// <summary>The car's usual top speed, at which each drive takes about 17 seconds.</summary>
    public const float DrivingSpeed = 10.5f;

    const float CornerLength = 8;

    /// <summary>Each is on the middle of the road, facing away from its building.</summary>
    public static readonly Pose Home = new(West + 20, 0, North, 180), Pharmacy = new(West + 70, 0, South),
        Clinic = new(East, 0, 25, -90);

    /// <summary>The middle of each road between two junctions, facing along it.</summary>
    public static readonly IReadOnlyList<Pose> Stretches =
    [
        .. new[] { West, Middle, East }.Select(x => new Pose(x, 0, North / 2)),
        .. new[] { South, North }.SelectMany(z => new[] { West, East }.Select(x => new Pose((x + Middle) / 2, 0, z, 90))),
    ];

    static readonly Vector3 NorthWest = Corner(West - Lane, North + Lane), SouthWest = Corner(West - Lane, South - Lane);
    static readonly Vector3 SouthEast = Corner(East + Lane, South - Lane), NorthEast = Corner(East + Lane, North + Lane);
    static readonly Vector3 TopOfCross = Corner(Middle - Lane, North + Lane), FootOfCross = Corner(Middle - Lane, South - Lane);

    public static readonly Route ToPharmacy = Drive("ToPharmacy", Home, Pharmacy, NorthWest, SouthWest);
    public static readonly Route PharmacyToHome = Drive("PharmacyToHome", Pharmacy, Home, SouthEast, NorthEast);
    public static readonly Route ToHospital = Drive("ToHospital", Home, Clinic, NorthWest, SouthWest, SouthEast);
    public static readonly Route HospitalToPharmacy =
        Drive("HosToPharmacy", Clinic, Pharmacy, NorthEast, TopOfCross, FootOfCross);

    /// <summary>Once round the park first, for the drive that has a higher top speed.</summary>
    public static readonly Route LongWayHome =
        Drive("PharmacyToHome_", Pharmacy, Home, SouthEast, NorthEast, TopOfCross, FootOfCross, SouthEast, NorthEast);

    /// <summary>The inner lane, for other people's cars.</summary>
    public static readonly Route Clockwise =
        new("Clockwise", 2.8f, Corner(Middle, South + Lane), Corner(West + Lane, South + Lane),
        Corner(West + Lane, North - Lane), Corner(East - Lane, North - Lane), Corner(East - Lane, South + Lane),
            Corner(Middle, South + Lane));

    /// <summary>
    /// A spot before a building: so far to the right as one faces it, and so far
    /// from the middle of the road. It faces the building.
    /// </summary>
    public static Pose Before(this Pose site, float right, float back) => site.Turned(180).Moved(right, 0, back);

    static Vector3 Corner(float x, float z) => new(x, RoadLevel, z);

    static Route Drive(string name, Pose from, Pose to, params Vector3[] corners) =>
        new(name, CornerLength, [Kerb(from), .. corners, Kerb(to)]);

    static Vector3 Kerb(Pose site) => site.Point(new(0, RoadLevel, -Lane));
}

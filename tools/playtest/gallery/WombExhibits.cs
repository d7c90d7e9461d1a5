/*
 * Makes three kinds of exhibit: one baby inside the womb at a given month, whole or half; rows of
 * babies side by side, by month or by colour; and the swim with the egg far off or near. Each kind
 * has its own helper, which builds the scene from nothing.
 */
namespace Mavrelle.Playtest;

/// <summary>The baby in each month and in each of the shop's colours, and the swim to the egg.</summary>
sealed class WombExhibits : IExhibits
{
    const int Months = 9;

    public IEnumerable<Exhibit> All =>
    [
        .. Enumerable.Range(1, Months).Select(month => InWomb($"month-{month}", month)),
        InWomb("month-1-and-a-half", 1.5f),
        InWomb("month-2-and-a-half", 2.5f),
        Rows("months", Months, (spot, i) => Baby.BuildAt(spot, i + 1)),
        Rows("colours", BabyTones.Skins.Count, (spot, i) =>
        {
            // The skins set the count. Hair and eyes start again from their first when their lists
            // are shorter, while ribbons are not repeated: babies past the end of that list get
            // none.
            var baby = Baby.BuildAt(spot, Months);
            (baby.Skin, baby.Hair) = (BabyTones.Skins[i], BabyTones.Hairs[i % BabyTones.Hairs.Count]);
            baby.Eyes = BabyTones.Eyes[i % BabyTones.Eyes.Count];
            baby.Ribbon = i < BabyTones.Ribbons.Count ? BabyTones.Ribbons[i] : (Colour?)null;
            baby.Peek();
            return baby;
        }),
        Swim("far", 22),
        Swim("near", 5),
    ];

    static Exhibit InWomb(string name, float month) => new($"womb-{name}", scene =>
    {
        var root = scene.Add("Inside");
        Womb.Build(root);
        Baby.BuildAt(root, month);
    }, Seconds: 4);

    static Exhibit Rows(string name, int count, Func<Node, int, Baby> build) => new($"womb-{name}", scene =>
    {
        // Rounded up, so that an odd count leaves its gap in the lower row: nine babies make five
        // columns, at x from -2.16 to 2.16, with four below.
        var columns = (count + 1) / 2;
        var camera = scene.View(new(0, 0, -12), default, 14.5f);
        (camera.Background, camera.Near) = (0xA83C60, 8);
        for (var i = 0; i < count; i++)
            build(scene.Add("Spot", new((i % columns - (columns - 1) / 2f) * 1.08f, 0.7f - i / columns * 1.4f, 0)), i)
                .Cord.Enabled = false;
    }, Seconds: 0.5f);

    static Exhibit Swim(string name, float distance) => new($"womb-egg-{name}", scene =>
    {
        var root = scene.Add("Inside");
        EggStage.Waters(root);
        EggStage.Sperm(root).LocalAngles = new(0, 20, 0);
        // The distance is the egg's z in the scene; the camera stands 3.2 behind zero, so 5 puts
        // it 8.2 ahead along z.
        EggStage.Egg(root).LocalPosition = new(1.5f, 0.3f, distance);
        EggStage.Film(scene.Add("Camera", Pose.Looking(new(0, 1.4f, -3.2f), new(0, 0.2f, 3))).Add<Camera>());
    }, Seconds: 4);
}

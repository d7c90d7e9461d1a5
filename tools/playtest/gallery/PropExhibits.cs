/*
 * Pictures the props and particle effects. Props are found by reflection over the catalogue
 * classes, so a new public static Model field in one of them gains a picture without a change
 * here. Settings replaces the usual layout for props that need something to sit on, and the
 * snoring effect has its own scene with a sleeper.
 */
namespace Mavrelle.Playtest;

sealed class PropExhibits : IExhibits
{
    static readonly Type[] Catalogues =
        [typeof(Appliances), typeof(Belongings), typeof(Bread), typeof(Papers), typeof(Tableware)];

    /// <summary>
    /// Exhibits are named after these methods, and Effect picks out snoring by name, so entries
    /// must be method groups rather than lambdas.
    /// </summary>
    static readonly Func<Node, Node>[] Particles =
    [
        Effects.TapWater, Effects.Coffee, Effects.Steam, Effects.Ringing, Effects.Melody,
        Effects.Hearts, Effects.Snoring, Effects.Suds, Effects.Queasiness,
    ];

    static readonly Model SideTable = new(m => m.Table(0.5f, 0.4f, Seating.SeatHeight, Palette.Mint));

    // Things that are nothing alone are shown on what they belong to.
    static readonly Dictionary<string, Action<Scene, Model>> Settings = new()
    {
        [nameof(Appliances.LampOn)] = (scene, lamp) =>
        {
            SideTable.AddTo(scene.Add("Table"));
            var kettle = Tableware.Kettle.AddTo(scene.Add("Kettle", new(0, Seating.SeatHeight, 0)));
            lamp.AddTo(kettle.AddChild("On", new(Tableware.KettleLamp)));
            scene.Backdrop(kettle.Position + new Vector3(0.35f, 0.3f, -0.75f), kettle.Position + Vector3.UnitY * 0.08f);
        },
        [nameof(Tableware.Tea)] = (scene, tea) =>
        {
            var mug = Tableware.Mug.AddTo(scene.Add("Mug"));
            tea.AddTo(mug.AddChild("Tea", new(0, Tableware.FullMug, 0)));
            // The camera is about a third of a unit from the mug, so the near plane is brought in
            // to keep it from being cut away.
            scene.Backdrop(new(-0.1f, 0.32f, -0.2f), new(0, 0.06f, 0)).Near = 0.01f;
        },
    };

    public IEnumerable<Exhibit> All =>
    [
        .. Catalogues.SelectMany(catalogue => catalogue.GetFields())
            .Where(member => member.FieldType == typeof(Model))
            .Select(member => Prop(member.Name, (Model)member.GetValue(null)!)),
        .. Particles.Select(Effect),
    ];

    static Exhibit Prop(string name, Model model) => new($"prop-{name}", scene =>
    {
        // The key is the field's name, so a prop with a setting of its own skips the general
        // framing below.
        if (Settings.TryGetValue(name, out var setting))
        {
            setting(scene, model);
            return;
        }
        var (min, max) = (model.Bounds.Min, model.Bounds.Max);
        // Lifts the model so that its lowest point is 0.002 above the floor and does not flicker
        // against it: a minimum of -0.1 gives a height of 0.102.
        var middle = model.AddTo(scene.Add(name, new(0, 0.002f - min.Y, 0))).Position + model.Bounds.Centre;
        // The distance is about 1.9 times the diagonal of the bounds, so small and large props
        // fill a similar share of the picture.
        scene.Backdrop(middle + new Vector3(0.7f, 1.1f, 1.4f) * Vector3.Distance(min, max), middle).Near = 0.01f;
    });

    static Exhibit Effect(Func<Node, Node> add) => add.Method.Name == nameof(Effects.Snoring) ? OverASleeper(add) : new(
        $"effect-{add.Method.Name}", scene =>
    {
        var source = add(scene.Add("Source", new(0, 0.3f, 0)));
        source.Show();
        scene.Backdrop(new(0, 0.5f, 1.4f), source.Position).Background = Theme.Lilac;
    }, Seconds: 1.5f);

    /// <summary>The snore rises from the head of someone asleep in bed.</summary>
    static Exhibit OverASleeper(Func<Node, Node> add)
    {
        // Filled in by the build and read by Act, so the build has to run first.
        Character? sleeper = null;
        return new($"effect-{add.Method.Name}", scene =>
        {
            var bed = scene.Add("Bed", new Pose(0, Seating.MattressHeight, 0, 160));
            ClipExhibits.Bed.AddTo(bed);
            sleeper = Cast.Father.Build();
            bed.AddChild(sleeper.Root).Show();
            sleeper.FaceView.BlendWeights[0] = 1;
            scene.Backdrop(new(2, 1.8f, -1.5f), new(0, 0.8f, 0.15f), 40);
        }, Seconds: 2.5f)
        {
            Act = scene =>
            {
                sleeper!.Animator.Play("Idle_Sleeping");
                // Poses the sleeper at once. HeadTarget is read on the next line, and without this
                // the snore would be placed by the head of the unposed body.
                sleeper.Animator.Evaluate(0);
                add(scene.Add("Snore", new(sleeper.HeadTarget.Position + Vector3.UnitY * 0.3f))).Show();
            },
        };
    }
}

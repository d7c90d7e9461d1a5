namespace Mavrelle.Playtest;

sealed class PropExhibits : IExhibits
{
    static readonly Type[] Catalogues =
        [typeof(Appliances), typeof(Belongings), typeof(Bread), typeof(Papers), typeof(Tableware)];

    static readonly Func<Node, Node>[] Particles =
    [
        Effects.TapWater, Effects.Coffee, Effects.Steam, Effects.Ringing, Effects.Melody,
        Effects.Hearts, Effects.Snoring, Effects.Suds, Effects.Queasiness,
    ];

    public IEnumerable<Exhibit> All =>
    [
        .. Catalogues.SelectMany(catalogue => catalogue.GetFields())
            .Where(member => member.FieldType == typeof(Model))
            .Select(member => Prop(member.Name, (Model)member.GetValue(null)!)),
        .. Particles.Select(Effect),
    ];

    static Exhibit Prop(string name, Model model) => new($"prop-{name}", scene =>
    {
        var (min, max) = (model.Bounds.Min, model.Bounds.Max);
        var middle = model.AddTo(scene.Add(name, new(0, 0.002f - min.Y, 0))).Position + model.Bounds.Centre;
        scene.Backdrop(middle + new Vector3(0.7f, 1.1f, 1.4f) * Vector3.Distance(min, max), middle).Near = 0.01f;
    });

    static Exhibit Effect(Func<Node, Node> add) => new($"effect-{add.Method.Name}", scene =>
    {
        var source = add(scene.Add("Source", new(0, 0.3f, 0)));
        source.Show();
        scene.Backdrop(new(0, 0.5f, 1.4f), source.Position).Background = Theme.Lilac;
    }, Seconds: 1.5f);
}

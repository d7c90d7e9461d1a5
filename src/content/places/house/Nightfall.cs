namespace Mavrelle.Content;

/// <summary>
/// On a level's slot, it brings the evening into the house while the level plays: the windows show the sky outside, the
/// light from all round dims, and the lamps by the beds and the sofa are lit.
/// </summary>
public sealed class Evening : Component
{
    public static Evening Dusk => new() { Ambient = 0xC8A8A0, View = Artworks.DuskGarden };

    public static Evening Night => new() { Ambient = 0x3C4474, View = Artworks.NightGarden };

    /// <summary>The light from all round, which is white by day.</summary>
    public required Colour Ambient { get; init; }

    public required Texture View { get; init; }
}

/// <summary>Keeps the house in step with whichever evening is on. It lives and dies with the house.</summary>
sealed class Nightfall : Component
{
    const float Strength = 2.2f, Reach = 1.9f;

    readonly List<Lamp> lamps = [];
    Material[] windows = [];
    Evening? shown;
    Colour daylight;

    protected override void OnStarted()
    {
        windows = [.. Node.AllBelow<MeshView>().Select(view => view.Material).Where(m => m.Texture == Artworks.Garden)];
        foreach (var point in House.Lamps)
        {
            var lamp = Node.AddChild("Lamplight", new(point)).Add(new Lamp { Strength = Strength, Reach = Reach });
            lamp.Enabled = false;
            lamps.Add(lamp);
        }
    }

    protected override void OnLateUpdate()
    {
        var evening = default(Evening);
        foreach (var one in Game.All<Evening>()) evening = one;
        Show(evening);
        // Going indoors puts back the light of day, so the evening's holds on every frame.
        if (evening is not null) Game.Lighting.Ambient = evening.Ambient;
    }

    protected override void OnDisabled() => Show(null);

    void Show(Evening? evening)
    {
        if (evening == shown) return;
        if (shown is null) daylight = Game.Lighting.Ambient;
        Game.Lighting.Ambient = evening?.Ambient ?? daylight;
        foreach (var window in windows) window.Texture = evening?.View ?? Artworks.Garden;
        foreach (var lamp in lamps) lamp.Enabled = evening is not null;
        shown = evening;
    }
}

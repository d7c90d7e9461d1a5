namespace Mavrelle.Content;

/// <summary>
/// On a level's slot, it brings the hour into the house while the level plays: the windows show the sky outside, the
/// light from all round dims, and the lamps by the beds and the sofa are lit.
/// </summary>
public sealed class Twilight : Component
{
    public static Twilight Dawn => new() { Light = 0xD8D4E8, View = Artworks.DawnGarden };

    public static Twilight Dusk => new() { Light = 0xC8A8A0, View = Artworks.DuskGarden };

    public static Twilight Night => new() { Light = 0x3C4474, View = Artworks.NightGarden };

    /// <summary>What the hour does to the light from all round, which is white by day.</summary>
    public required Colour Light { get; init; }

    public required Texture View { get; init; }
}

/// <summary>Keeps the house in step with whichever twilight is on. It lives and dies with the house.</summary>
sealed class Nightfall : Component
{
    const float Strength = 2.2f, Reach = 1.9f;

    readonly List<Lamp> lamps = [];
    Material[] windows = [];
    Twilight? shown;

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
        var twilight = default(Twilight);
        foreach (var one in Game.All<Twilight>()) twilight = one;
        Show(twilight);
    }

    protected override void OnDisabled() => Show(null);

    void Show(Twilight? twilight)
    {
        if (twilight == shown) return;
        Game.Lighting.Hour = twilight?.Light ?? Colour.White;
        foreach (var window in windows) window.Texture = twilight?.View ?? Artworks.Garden;
        foreach (var lamp in lamps) lamp.Enabled = twilight is not null;
        shown = twilight;
    }
}

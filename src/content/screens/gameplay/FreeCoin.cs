/*
 * Supplies the models, the places and the recipe for a coin that can be collected. AddTo makes a
 * node for each place and gives them to a FreeCoinsManager, together with Build as a method to
 * call, so no coin is made at that point.
 */
namespace Mavrelle.Content;

/// <summary>The coin that floats somewhere in the house, off the ways that the story takes.</summary>
public static class FreeCoin
{
    const int Worth = 15;
    const float Radius = 0.15f, Thickness = 0.036f, Height = 0.9f;

    /// <summary>
    /// Points on the floor: AddTo lifts each by Height, so the first becomes (-8.1, 0.9, -0.3).
    /// </summary>
    static readonly Vector3[] Places = [new(-8.1f, 0, -0.3f), new(-5.1f, 0, -1.7f)];

    static readonly Texture Face = Texture.Painted(128, 128, canvas =>
    {
        canvas.Fill(Theme.Gold);
        canvas.Heart(64, 66, 46, 0xFFF0B3);
    });

    static readonly Texture AdvertSign = Texture.Painted(128, 128, canvas =>
    {
        canvas.Dot(64, 64, 62, Theme.Paper);
        canvas.Dot(64, 64, 53, Theme.Lilac);
        canvas.Path("M50 38L92 64L50 90Z", Theme.Paper);
    });

    static readonly Model Coin = new(m =>
    {
        m = m.In(Finish.Glazed with { CastsShadow = false });
        m.Tube(Thickness * 0.6f, 0xFFD557, Shapes.Arc(Radius, steps: 28));
        // The disc is 0.018 thick, centred on the origin and turned to face along Z. The hearts
        // lie at 0.0108 on either side, just proud of its faces at 0.009 and sunk within the rim,
        // which reaches 0.0216.
        m.Turned(90).Drum(new(0, -Thickness / 4, 0), Radius, Thickness / 2, Theme.Gold);
        foreach (var yaw in new[] { 0, 180 }) m.Turned(0, yaw).Picture(new(0, 0, Thickness * 0.3f), new(Radius * 1.3f), Face);
    });

    static readonly Model Sign = new(m =>
        m.In(Finish.Lit.Showing(AdvertSign) with { Blending = Blending.Translucent }).Flat(default, new(0.15f), Colour.White));

    public static void AddTo(Scene scene)
    {
        var root = scene.Add("Free coins");
        root.Add(new FreeCoinsManager
        {
            RandomPostion = [.. Places.Select(place => root.AddChild("Place", new(place + Vector3.UnitY * Height)))],
            Coin = new("Free coin", Build),
        });
    }

    static void Build(Node coin)
    {
        // Only the body bobs and spins. The trigger and the sign belong to the coin's node, so
        // they keep still.
        var body = Coin.Loose(coin, "Coin");
        foreach (var view in body.AllBelow<MeshView>()) view.Material.Emission = Colour.White * 0.45f;
        body.Add(new Lively { Bob = new(0, 0.03f), Period = 2 });
        // Linear, so that the end of one turn runs into the next without a pause.
        body.Tween(3, turn => body.LocalAngles = new(0, 360 * turn, 0)).Eased(Ease.Linear).Repeated();
        coin.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
        coin.Add(new SingleCoin { Coins = Worth, RewardImage = Sign.Loose(coin, "Advert sign", new(0, 0.3f, 0)) });
    }
}

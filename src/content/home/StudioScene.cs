/*
 * Composes the furnished nursery with a cloud, a baby above it and a screen of buttons. Build sets
 * the music and the house, then places camera, cloud and baby by the one Dream pose, so moving
 * that pose moves the shot and its subject together. The baby is dressed from the saved choices,
 * and both buttons go through Leave, which starts loading another scene.
 */
using Gravina;
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>The nursery as the player has furnished it, and in it a dream of the baby, with the looks chosen so far.</summary>
public static class StudioScene
{
    const float BabyScale = 0.7f, BabyHeight = 0.98f, FieldOfView = 42;
    const int Newborn = 9, Stars = 7;

    // The camera looks along it, and sees the cradle to its right.
    static readonly Pose Dream = new(BabyRoom.Plan.Centre + new Vector3(-0.65f, 0, -0.15f), -38);

    static readonly Model Cloud = new(m =>
    {
        (float X, float Y, float Z, float Radius)[] puffs =
        [
            (0, 0.62f, 0, 0.22f), (-0.26f, 0.6f, -0.02f, 0.17f), (0.27f, 0.68f, 0.04f, 0.22f), (-0.44f, 0.57f, 0, 0.11f),
            (0.48f, 0.62f, 0, 0.14f), (0.13f, 0.56f, -0.16f, 0.14f), (-0.11f, 0.55f, -0.15f, 0.12f), (0.4f, 0.86f, 0.14f, 0.19f),
            (-0.2f, 0.72f, -0.2f, 0.15f), (0.02f, 0.73f, -0.22f, 0.16f), (0.24f, 0.72f, -0.18f, 0.14f),
        ];
        // The factors flatten each puff: a radius of 0.22 gives half-sizes of 0.253 across, 0.187
        // up and 0.242 deep.
        foreach (var (x, y, z, radius) in puffs) m.Egg(new(x, y, z), new Vector3(1.15f, 0.85f, 1.1f) * radius, White);
    })
    { Fill = 0.45f, ShadeStrength = 0.4f };

    public static void Build(Scene scene)
    {
        SceneSound.AddTo(scene, Music.Womb);
        var room = scene.Add("Studio");
        House.AddTo(room);
        Nursery.AddTo(scene);
        Daylight.AddTo(room.AddChild("Daylight"));
        DriftingCamera.AddTo(room, Dream.Point(new(0, 1.3f, -2.15f)), Dream.Point(new(0, 0.95f, 0)), FieldOfView);
        AddBaby(room.AddChild("Dream", Dream));
        AddScreen(scene.Canvas("Studio screen", CanvasOrder.Hud));
    }

    static void AddBaby(Node dream)
    {
        Cloud.Loose(dream, "Cloud").Add(new Lively { Bob = new(0, 0.012f), Period = 7 });
        // The spot hangs from the dream and not from the cloud, so the cloud's bob does not carry
        // the baby.
        var spot = dream.AddChild("Spot", new(new(0.02f, BabyHeight, 0), Rotations.FromAngles(0, -14, -30)));
        spot.LocalScale = new(BabyScale);
        var baby = Baby.BuildAt(spot, Newborn);
        baby.Cord.Enabled = false;
        foreach (var category in Enum.GetValues<BodyPartCatagory_>())
            baby.Wear(category, BabyCustomizationUpgradeInfo.SavedChoice(category));
    }

    static void AddScreen(Node canvas)
    {
        var words = StudioWords.All;
        for (var star = 0; star < Stars; star++)
        {
            // Dividing by Stars - 1 spreads the stars over a half circle with both ends filled:
            // star 0 lands at (330, 10), star 3 at (0, 245) and star 6 at (-330, 10). A single
            // star would give 0/0.
            var (sin, cos) = MathF.SinCos(star * MathF.PI / (Stars - 1));
            // Sizes cycle through 30, 39 and 48.
            var size = 30 + star % 3 * 9;
            var (icon, colour) = star % 2 == 0 ? (Icons.Sparkle, White) : (Icons.Star, Theme.Gold);
            canvas.Picture(icon, At.Centre(cos * 330, 10 + sin * 235, size, size), colour)
                .Node.Add(new Lively { Pulse = 0.2f, Bob = new(0, 6), Period = 2 + star * 0.27f });
        }
        canvas.Card("Caption", At.Top(0, Theme.Margin, 460, 58), radius: 29).Heading(words.Caption, At.Fill(), 25);
        canvas.PillButton(words.Home, At.BottomLeft(40, 44, 210, 64), Theme.Paper, Icons.Home)
            .Does(() => Leave(SceneNames.Home), Shortcut.Back).WithKey("Esc");
        canvas.PillButton(words.PlayOn, At.BottomRight(40, 44, 240, 64), Theme.Teal, Icons.Play)
            .Does(() => Leave(SceneNames.Gameplay), Shortcut.Main).WithKey("Enter");
    }

    static void Leave(string scene)
    {
        // Two buttons and their keys can ask to leave, and a request made while a change is under
        // way is dropped.
        if (!Game.Scenes.IsChanging) Game.Scenes.LoadInBackground(scene);
    }
}

/*
 * Shows the logo and a motto over the sky, and begins to load the home scene as soon as the Splash
 * component starts.
 */
namespace Mavrelle.Content;

/// <summary>The logo comes together while the main menu loads behind it.</summary>
public static class SplashScene
{
    static readonly Words Text = AuthoredData.Read<Words>("kit/splash");

    public static void Build(Scene scene)
    {
        var canvas = scene.Canvas("Splash", CanvasOrder.Hud);
        NurserySky.AddTo(canvas);
        Logo.AddTo(canvas, At.Centre(0, 30, 0, 0));
        canvas.Text(Text.Motto, At.Centre(0, -210, 800, 40), 27, Theme.SoftInk)
            .Node.Add(new PopIn { Delay = 1.1f, FromScale = 0.9f });
        canvas.Add<Splash>();
    }

    sealed record Words(string Motto);

    sealed class Splash : Component
    {
        const float Seconds = 2.6f;

        protected override void OnStarted()
        {
            var menu = Game.Scenes.LoadInBackground(SceneNames.Home);
            // Held at once, the menu cannot take over before 2.6 seconds of real time are up,
            // however fast it loads.
            menu.IsHeld = true;
            After(Seconds, () => menu.IsHeld = false, TimeKind.Real);
        }
    }
}

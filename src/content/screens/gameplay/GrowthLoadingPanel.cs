/*
 * Builds a hidden full-screen panel and returns its root, bar and progress label for the caller to
 * drive. Later pictures lie over earlier ones, so the backdrop comes first, then the stars, the
 * hearts and the words.
 */
namespace Mavrelle.Content;

/// <summary>Covers the change from the sleeping mother to the growth mode. It starts hidden.</summary>
public sealed record GrowthLoadingPanel(Node Root, Picture Bar, Label Progress)
{
    const int Stars = 26;
    const float GoldenAngle = 2.4f;

    public static GrowthLoadingPanel Build(Scene scene)
    {
        var root = scene.Canvas("Loading", CanvasOrder.Loading).AddChild("Panel").Hidden();
        root.Add(new Picture { Tint = Theme.Night });
        root.Add<Control>();
        // A start at full size keeps the cover from growing into place, which would bare the
        // screen's edges.
        root.Add(new PopIn { FromScale = 1 });
        root.Picture(UiShapes.Gradient, At.Fill(), 0x7A3558);
        for (var star = 0; star < Stars; star++)
        {
            // Turning by the golden angle, in radians, spreads the stars without visible spokes.
            // Reach grows from 0.55 to about 0.98 of an ellipse 620 by 180, and sizes cycle
            // through 12, 17, 22 and 27.
            var (sin, cos) = MathF.SinCos(star * GoldenAngle);
            var (reach, size) = (0.55f + 0.45f * star / Stars, 12 + star % 4 * 5);
            root.Picture(Icons.Sparkle, At.Centre(cos * reach * 620, 160 + sin * reach * 180, size, size),
                Theme.Cream.Faded(0.45f)).Node
                .Add(new Lively { Pulse = 0.3f, Period = 1.6f + star % 5 * 0.3f });
        }
        root.Picture(UiShapes.Glow, At.Centre(0, 100, 440, 440), Theme.Coral.Faded(0.7f));
        root.Picture(Icons.Heart, At.Centre(0, 100, 190, 190), Theme.Rose).Node.Add(new Lively { Pulse = 0.04f, Period = 1.6f });
        root.Picture(Icons.Heart, At.Centre(0, 100, 72, 72), Theme.Paper).Node.Add(new Lively { Pulse = 0.12f, Period = 0.8f });
        root.Heading(ScreenWords.All.Growth.Loading, At.Centre(0, -80, 900, 56), Theme.TitleSize, Theme.Paper);
        return new(
            root,
            root.Bar(At.Centre(0, -150, 520, 26), Theme.Rose, Theme.Glass),
            root.Text("", At.Centre(0, -192, 520, 32), 19, Theme.Cream));
    }
}

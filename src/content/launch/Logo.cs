/*
 * Draws the logo from vector paths and sets it moving. Paint traces the sprites, and AddTo lays
 * them out: a glow, the heart, then the letters from left to right, each as an outline, a shaded
 * copy and a coloured face. AddTo then passes the heart and the final x of the layout to AddShine,
 * which sends a glint across the name. The components carry the motion from there, so AddTo is
 * called once for each logo.
 */
using SkiaSharp;

namespace Mavrelle.Content;

/// <summary>A baby asleep in a heart, over the game's name. The heart rocks, and the letters pop in one after another.</summary>
public static class Logo
{
    const float LetterHeight = 120, LetterGap = 12, Pen = 16, Rim = 16, LetterDelay = 0.08f, RockDegrees = 6, RockSeconds = 1.3f;

    /// <summary>
    /// E and L each stand twice in Name and share one set of sprites. Static fields are set in the
    /// order written, so these must stay above Name.
    /// </summary>
    static readonly Letter E = new("M9 78L57 70A25 25 0 1 0 50 93", 66), L = new("M10 16V86Q10 100 22 100", 28);

    static readonly Letter[] Name =
    [
        new("M10 100V24L46 72 82 24V100", 94), new(Icons.Circle(32, 75, 25) + "M57 50V100", 66), new("M8 50L31 100 54 50", 62),
        new("M10 100V50M10 76Q12 50 38 51", 42), E, L, L, E,
    ];

    static readonly Colour[] Colours =
        [Theme.Coral, Theme.Gold, Theme.Teal, Theme.Lilac, Theme.Rose, Theme.Sky, Theme.Gold, Theme.Teal];

    static readonly Sprite Cradle = new(new(240, 230), canvas =>
    {
        const string heart = "M120 214C56 172 14 132 14 80 14 18 96 2 120 56 144 2 226 18 226 80 226 132 184 172 120 214z";
        // The fill painted next covers the inner half of this 18-wide stroke, which leaves a white
        // rim of 9.
        Paint(canvas, heart, Colour.White, stroke: 18);
        Paint(canvas, heart, Theme.Coral);
        Paint(canvas, "M34 78Q36 44 66 38", Theme.Coral.Lighter(0.45f), stroke: 9);
        Paint(canvas, Icons.Circle(72, 116, 10) + Icons.Circle(168, 116, 10), 0xF3B896);
        Paint(canvas, Icons.Circle(120, 112, 48), 0xFFD9BC);
        Paint(canvas, Icons.Circle(90, 124, 9) + Icons.Circle(150, 124, 9), 0xFBA99B);
        Paint(canvas, "M93 108q9 9 18 0M129 108q9 9 18 0M113 128q7 7 14 0", Theme.Ink, stroke: 3.6f);
        Paint(canvas, "M124 66q-16 4-12 15 4 7 11 2", 0x7A4430, stroke: 4.5f);
        // The clip is set after the head is painted, so it trims just the shapes that follow, some
        // of whose paths run past the heart's edge.
        using var outline = SKPath.ParseSvgPathData(heart);
        canvas.ClipPath(outline, antialias: true);
        Paint(canvas, "M220 122Q150 158 60 156V230H220z", Theme.Teal.Darker(0.1f));
        Paint(canvas, "M20 120Q90 160 200 168V230H20z", Theme.Teal.Lighter(0.2f));
        // Lines of length 0.1 with round caps come out as dots 8 across.
        Paint(canvas, "M98 172h.1M122 190h.1M142 176h.1M70 158h.1", Theme.Paper, stroke: 8);
        Paint(canvas, Icons.Circle(90, 151, 9) + Icons.Circle(150, 150, 9), 0xFFD9BC);
    });

    /// <summary>About 560 by 420 at a scale of one, around the place given.</summary>
    public static Node AddTo(Node parent, At at, float scale = 1)
    {
        var logo = parent.Area("Logo", at);
        logo.LocalScale = new(scale);
        logo.Picture(UiShapes.Glow, At.Centre(0, 60, 620, 620), Colour.White.Faded(0.9f));
        var heart = logo.Area("Heart", At.Centre(0, 90, 288, 276));
        heart.Add(new PopIn { FromScale = 0.2f });
        heart.Picture(Cradle, At.Fill()).Node.Add<Rocking>();

        // Each letter brings a gap, so the last one is taken off again: widths of 452 and seven
        // gaps of 12 make 536, and x starts at -268.
        var x = -(Name.Sum(letter => letter.Width + LetterGap) - LetterGap) / 2;
        foreach (var (index, letter) in Name.Index())
        {
            var place = logo.Area("Letter", At.Centre(x + letter.Width / 2, -112, letter.Outline.Size.X, letter.Outline.Size.Y));
            place.Add(new PopIn { FromScale = 0, Delay = (index + 3) * LetterDelay });
            place.Picture(letter.Outline, At.Fill());
            place.Picture(letter.Stroke, At.Fill(0, 3, 0, -3), Theme.Shaded(Colours[index]));
            place.Picture(letter.Stroke, At.Fill(), Colours[index]);
            x += letter.Width + LetterGap;
        }
        AddShine(logo, heart, x);
        return logo;
    }

    // A glint runs along the name, and the heart gives a beat as it leaves the last letter.
    static void AddShine(Node logo, Node heart, float reach)
    {
        var glint = logo.Picture(UiShapes.Glow, At.Centre(110, 110), Colour.White.Faded(0.8f)).Node;
        glint.Picture(Icons.Sparkle, At.Fill(28));
        glint.LocalScale = default;
        // The loop in AddTo leaves reach at 280, one gap past the last letter. As share runs from
        // 0 to 1 the glint goes from -280 through 0 to 280, and its scale follows a half sine of
        // 0, 1, 0, so it has no size at either end.
        logo.Add(new Splash_Material_Animator
        {
            Attention = heart,
            _ShineLocation = share =>
                (glint.LocalPosition, glint.LocalScale) = (new(reach * (2 * share - 1), -104, 0), new(float.SinPi(share))),
            speed = 0.7f,
            DelaySpeed = 0.3f,
            punchForce = 0.12f,
        });
    }

    static void Paint(SKCanvas canvas, string data, Colour colour, float stroke = 0)
    {
        using var path = SKPath.ParseSvgPathData(data);
        // A stroke of 0 means fill. Just red, green and blue are passed on, so shapes are painted
        // opaque.
        using var paint = new SKPaint { IsAntialias = true, ColorF = new(colour.R, colour.G, colour.B), IsStroke = stroke > 0 };
        (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (stroke, SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }

    sealed class Letter(string path, float width)
    {
        public float Width => width;
        public Sprite Stroke { get; } = Traced(path, width, Pen);
        public Sprite Outline { get; } = Traced(path, width, Pen + Rim);

        /// <summary>
        /// Both sprites of a letter have the same size, so they line up when laid over each other.
        /// The outline's pen is 32 wide, and its half width of 16 is exactly the margin that Rim
        /// leaves round the path.
        /// </summary>
        static Sprite Traced(string path, float width, float pen) => new(new(width + 2 * Rim, LetterHeight + 2 * Rim), canvas =>
        {
            canvas.Translate(Rim, Rim);
            Paint(canvas, path, Colour.White, pen);
        });
    }

    sealed class Rocking : Component
    {
        /// <summary>
        /// A full swing there and back takes 2.6 seconds: 6 degrees at 0.65, 0 at 1.3 and -6 at
        /// 1.95.
        /// </summary>
        protected override void OnLateUpdate() =>
            Node.LocalAngles = new(0, 0, RockDegrees * (float)Math.Sin(Game.Clock.RealTime / RockSeconds * Math.PI));
    }
}

/*
 * Turns short path strings into sprites. Draw wraps up to three strings, solids, lines and cuts,
 * in a sprite whose painter calls Paint, and Paint strokes or fills them with one shared brush.
 * Circle writes a circle as path text, so it can be joined to other shapes in the same string. The
 * coin goes its own way, with fixed colours and no call to Paint.
 */
using SkiaSharp;

namespace Mavrelle.Content;

/// <summary>Symbols on a grid of 24, as path data. All but the coin are white, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// Softening is the width of a line drawn along a solid's outline, so it adds 1 on every side:
    /// a pause bar from 7 to 9.2 comes out as 6 to 10.2. Allow for that near the edge of the grid.
    /// </summary>
    const float Grid = 24, Softening = 2;
    const string StarPath = "M12 3l2.8 5.9 6.4.8-4.7 4.5 1.2 6.3L12 17.4l-5.7 3.1 1.2-6.3L2.8 9.7l6.4-.8z";
    /// <summary>
    /// Shared by the heart symbol and the face of the coin, so a change here shows in both.
    /// </summary>
    const string HeartPath = "M12 20C6 15.8 3 12.6 3 9a4.6 4.6 0 0 1 9-1.3A4.6 4.6 0 0 1 21 9c0 3.6-3 6.8-9 11z";

    /// <summary>
    /// The first three arguments are solids, lines and cuts, and a name is used where one is
    /// skipped. The width applies to lines and cuts alike, but not to the softening. Strings can be
    /// joined with + because each shape opens with its own M, which lifts the pen.
    /// </summary>
    public static readonly Sprite
        Pause = Draw(solid: "M7 5.5h2.2v13H7zM14.8 5.5H17v13h-2.2z"),
        Play = Draw(solid: "M8 5l11.5 7L8 19z"),
        Skip = Draw(solid: "M4 6.5l7.5 5.5L4 17.5zM13.5 6.5L21 12l-7.5 5.5z"),
        Home = Draw(solid: "M12 3.5l9 8h-2.5V20h-3v-6.5h-7V20h-3v-8.5H3z"),
        Gear = Draw(lines: Circle(12, 12, 5.2f) + "M12 4v2M12 18v2M4 12h2M18 12h2M6.3 6.3l1.4 1.4M16.3 16.3l1.4 1.4"
            + "M6.3 17.7l1.4-1.4M16.3 7.7l1.4-1.4", width: 3.8f),
        Tick = Draw(lines: "M5 12.5l4.8 4.8L19 7.5", width: 3.4f),
        Cross = Draw(lines: "M6.5 6.5l11 11M17.5 6.5l-11 11", width: 3.4f),
        Plus = Draw(lines: "M12 5v14M5 12h14", width: 3.4f),
        Next = Draw(lines: "M9.5 5.5L16 12l-6.5 6.5", width: 3.4f),
        Back = Draw(lines: "M14.5 5.5L8 12l6.5 6.5", width: 3.4f),
        Arrow = Draw(solid: "M4 10.5h8V5l8.5 7-8.5 7v-5.5H4z"),
        Up = Draw(solid: "M10.5 20v-8H5l7-8.5 7 8.5h-5.5v8z"),
        Lock = Draw("M6 11.5h12V20H6z", "M8.2 11V8a3.8 3.8 0 0 1 7.6 0v3", "M12 14.5v2.5"),
        Advert = Draw(solid: "M9.8 9.3l5 2.7-5 2.7z",
            lines: "M6 4.5h12a4 4 0 0 1 4 4v7a4 4 0 0 1-4 4H6a4 4 0 0 1-4-4v-7a4 4 0 0 1 4-4z"),
        Shop = Draw("M6 9h12l1.3 11.5H4.7z", "M8.8 8V6.5a3.2 3.2 0 0 1 6.4 0V8", "M9 13a3 3 0 0 0 6 0"),
        Sound = Draw("M3.5 10h3L11 5.5v13L6.5 14h-3z", "M15 9a4.5 4.5 0 0 1 0 6M18 6a8.5 8.5 0 0 1 0 12"),
        Music = Draw(Circle(6.8f, 17.5f, 2) + Circle(16.8f, 15.5f, 2) + "M9 6l10-2v2.5l-10 2z", "M8.8 17V6M18.8 15V4.5"),
        Restart = Draw("M20 4.5V10h-5.5z", "M19 14.5A7.4 7.4 0 1 1 17.5 7.2", width: 3),
        Heart = Draw(solid: HeartPath),
        Star = Draw(solid: StarPath),
        Sparkle = Draw(solid: "M12 3q1 8 9 9-8 1-9 9-1-8-9-9 8-1 9-9z"),
        Info = Draw(Circle(12, 5.5f, 1.1f), "M12 11v8", width: 3.6f),
        Alert = Draw(Circle(12, 18.5f, 1.1f), "M12 5v8", width: 3.6f),
        Clock = Draw(lines: Circle(12, 12, 9) + "M12 7v5l3.5 2"),
        Flag = Draw("M6 4.5h13L16 9l3 4.5H6z", "M6 4v17"),
        Bulb = Draw("M9.5 15C9.5 13 6.5 12.5 6.5 8.8a5.5 5.5 0 0 1 11 0c0 3.7-3 4.2-3 6.2z", "M10 19.5h4"),
        Door = Draw("M6.5 3.5h11V20h-11z", "M3.5 20.5h17", "M14.5 12v.5"),
        Hand = Draw("M8 12h10.5v3.5c0 7-8 7-10.5 3z", "M8.3 13V5.5M11.8 11V3.5M15.2 11V4.5M18.3 13V7.5M8 18l-4-5", width: 2.7f),
        Wheel = Draw(Circle(12, 12, 2), Circle(12, 12, 9) + "M3.5 11h17M12 12v8.5"),
        Mouse = Draw(lines: "M6 9a6 6 0 0 1 12 0v6a6 6 0 0 1-12 0zM12 7v3.5", width: 2.2f),
        Person = Draw(solid: Circle(12, 7, 3.2f) + "M5 20c0-7.5 14-7.5 14 0z"),
        Shield = Draw("M12 3l7.5 3c0 7.5-2 12-7.5 15C6.5 18 4.5 13.5 4.5 6z", cuts: "M8.8 11.8l2.3 2.3 4.2-4.6"),
        Page = Draw("M6 3h8l4.5 4.5V21H6z", cuts: "M9 8.5h3M9 12.5h6M9 16.5h6"),
        Signal = Draw(Circle(12, 18.5f, 1), "M3 9a13 13 0 0 1 18 0M7 13.5a7.5 7.5 0 0 1 10 0"),
        Buzz = Draw("M9.5 4h5a1.5 1.5 0 0 1 1.5 1.5v13a1.5 1.5 0 0 1-1.5 1.5h-5A1.5 1.5 0 0 1 8 18.5v-13A1.5 1.5 0 0 1 9.5 4z",
            "M4.5 8.5v7M1.8 10.5v3M19.5 8.5v7M22.2 10.5v3", "M11 17h2");

    public static readonly Sprite Coin = new(new(Grid), canvas =>
    {
        // The dark disc sits 1.2 lower than the gold one of the same size, so it shows as a rim
        // along the bottom. Together they run from 0.4 to 23.6 and stay on the grid.
        canvas.Dot(12, 12.6f, 11, 0xD9861C);
        canvas.Dot(12, 11.4f, 11, 0xFFD557);
        canvas.Dot(12, 11.4f, 8.3f, Theme.Gold);
        // Scaling about the coin's own centre keeps the heart in the middle, where its width of 18
        // becomes about 10. It affects all later drawing, so the heart comes last.
        canvas.Scale(0.56f, 0.56f, 12, 11.4f);
        canvas.Path(HeartPath, 0xFFF0B3);
    });

    /// <summary>A symbol of solid shapes with softened corners, then lines, then lines cut out of both.</summary>
    public static Sprite Draw(string solid = "", string lines = "", string cuts = "", float width = 2.4f) =>
        new(new(Grid), canvas => Paint(canvas, solid, lines, cuts, width));

    static void Paint(SKCanvas canvas, string solid, string lines, string cuts, float width)
    {
        // Round caps lengthen a line by half its width at each end. That is how the door's cut,
        // only 0.5 long, makes a knob about 2.9 tall.
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        Trace(solid, SKPaintStyle.Fill, 0);
        // The solid is traced again as a line with round joins, which is what takes the points off
        // its corners.
        Trace(solid, SKPaintStyle.Stroke, Softening);
        Trace(lines, SKPaintStyle.Stroke, width);
        // From here on the brush erases: DstOut removes what is already on the canvas wherever the
        // brush is opaque, and its colour no longer counts. The cuts must therefore come after the
        // solids and lines, and they leave real holes that show whatever lies behind the icon.
        paint.BlendMode = SKBlendMode.DstOut;
        Trace(cuts, SKPaintStyle.Stroke, width);

        // All four passes change the same brush, so style and width are set on each call and
        // nothing carries over from the pass before.
        void Trace(string data, SKPaintStyle style, float stroke)
        {
            using var path = SKPath.ParseSvgPathData(data);
            (paint.Style, paint.StrokeWidth) = (style, stroke);
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>
    /// Two half arcs are needed, since an arc that ends where it starts draws nothing. The path
    /// begins at the leftmost point: (12, 12, 9) gives M3 12, an arc 18 to the right, then one 18
    /// back. The closing z lets another shape follow in the same string.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 1 {2 * radius} 0a{radius} {radius} 0 1 1 {-2 * radius} 0z";
}

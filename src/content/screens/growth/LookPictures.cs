/*
 * Draws one small face for each tone in BabyTones, each array in the order of its list, so that an
 * index means the same in both. Face does the drawing on a 64 by 64 canvas, from the back to the
 * front.
 */
using SkiaSharp;

namespace Mavrelle.Content;

/// <summary>The pictures on the body shop's buttons: a baby's face that differs in the one thing on offer.</summary>
static class LookPictures
{
    const string Fringe = "M11 33C8 8 56 8 53 33 50 27 46 25 42 22 38 27 33 26 31 22 26 27 16 26 11 33z";
    const string Bow = "M43 13l-10-7q-4 7 0 14zM43 13l10-7q4 7 0 14z";

    /// <summary>
    /// These must stay above the arrays. Static fields are set in the order written, and Face would
    /// otherwise get colours not yet set.
    /// </summary>
    static readonly Colour Skin = BabyTones.Skins[1], Hair = BabyTones.Hairs[1], Eye = BabyTones.Eyes[1];

    public static readonly Sprite[] Genders = [.. BabyTones.Ribbons.Select(ribbon => Face(Skin, Hair, Eye, ribbon))];
    public static readonly Sprite[] Skins = [.. BabyTones.Skins.Select(skin => Face(skin, Hair, Eye))];
    public static readonly Sprite[] Hairs = [.. BabyTones.Hairs.Select(hair => Face(Skin, hair, Eye))];
    /// <summary>
    /// Larger eyes, 6.5 against 4.2, give the colour on offer more room.
    /// </summary>
    public static readonly Sprite[] Eyes = [.. BabyTones.Eyes.Select(eye => Face(Skin, Hair, eye, eyeSize: 6.5f))];

    static Sprite Face(Colour skin, Colour hair, Colour eye, Colour? ribbon = null, float eyeSize = 4.2f) =>
        new(new(64), canvas =>
    {
        Disc(32, 37, 22, skin);
        // A side of -1 puts an ear at x = 10 and a side of 1 puts it at 54, mirrored about the
        // middle at 32.
        foreach (var side in Both.Sides)
        {
            Disc(32 + side * 22, 39, 5, skin);
            Disc(32 + side * 14, 46, 4, Theme.Coral.Faded(0.3f));
            Disc(32 + side * 9, 38, eyeSize, eye);
            Disc(32 + side * 9, 38, eyeSize * 0.48f, Theme.Night);
            // The glint is shifted 1.5 to the right on both eyes, not mirrored, as if lit from one
            // direction.
            Disc(33.5f + side * 9, 36.2f, eyeSize * 0.27f, Colour.White);
        }
        Shape("M27.5 48q4.5 7 9 0z", Theme.Shaded(Theme.Coral));
        Shape(Fringe, hair);
        // Only the Genders faces pass a ribbon. The others end here, without a bow.
        if (ribbon is not { } bow) return;
        Shape(Bow, bow);
        Disc(43, 13, 3.4f, bow.Lighter(0.4f));

        void Disc(float x, float y, float radius, Colour colour) => Shape(Icons.Circle(x, y, radius), colour);

        void Shape(string data, Colour colour)
        {
            using var path = SKPath.ParseSvgPathData(data);
            using var paint = new SKPaint { IsAntialias = true, ColorF = new(colour.R, colour.G, colour.B, colour.A) };
            canvas.DrawPath(path, paint);
        }
    });
}

/*
 * Works out each piece from the time since Play, with no state kept per piece. Draw staggers the
 * launches by SecondsApart, sprays each piece outward from Source, then draws it in to the panel.
 * Once the last flight is over, IsPlaying turns false and Draw returns early.
 */
namespace Mavrelle.Runtime;

/// <summary>Copies of a sprite that spray from a point of the screen and then fly home to this panel, in real time.</summary>
public sealed class UiBurst : Graphic, IUsesAssets
{
    const float FlightSeconds = 1.3f, SecondsApart = 0.04f, GoldenAngle = 2.4f;

    /// <summary>
    /// Makes Age infinite, so nothing is drawn before the first Play.
    /// </summary>
    double playedAt = double.NegativeInfinity;

    public required Sprite Sprite { get; init; }

    public int Count { get; init; } = 16;

    public float PieceSize { get; init; } = 40;

    public float Spread { get; init; } = 130;

    /// <summary>Where the pieces spring from, as a share of the window.</summary>
    public Vector2 Source { get; set; } = Anchor.Centre;

    public IEnumerable<Asset> Assets => [Sprite.For(PixelsPerUnit)];

    public bool IsPlaying => Age < FlightSeconds + Count * SecondsApart;

    float PixelsPerUnit => UiCanvas.Scale * PieceSize / Sprite.Size.X;

    float Age => (float)(Game.Clock.RealTime - playedAt);

    public void Play() => playedAt = Game.Clock.RealTime;

    internal override void Draw(UiBrush brush)
    {
        if (!IsPlaying) return;
        var source = UiFrame.Of(Node).ToLocal(Source * Game.ScreenSize);
        var texture = Sprite.At(PixelsPerUnit);
        for (var piece = 0; piece < Count; piece++)
        {
            var t = (Age - piece * SecondsApart) / FlightSeconds;
            if (t is < 0 or > 1) continue;
            var (sin, cos) = MathF.SinCos(piece * GoldenAngle);
            // The square root spaces the pieces evenly over a disc: of 16, piece 3 reaches sqrt(4
            // / 16), half of Spread.
            var reach = Spread * MathF.Sqrt((piece + 1f) / Count) * Ease.OutCubic(Maths.Fraction(0, 0.4f, t));
            var sprayed = source + new Vector2(cos, sin) * reach;
            // The origin is the panel's centre, so shrinking this vector to zero brings the piece
            // home over the last 60% of its flight.
            var centre = sprayed * (1 - Ease.InQuad(Maths.Fraction(0.4f, 1, t)));
            var half = new Vector2(PieceSize / 2 * Ease.OutBack(Maths.Fraction(0, 0.2f, t)));
            brush.Quad(texture, new(centre - half, centre + half), new(Anchor.TopLeft, Anchor.BottomRight), Tint);
        }
    }
}

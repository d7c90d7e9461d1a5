namespace Mavrelle.Content;

/// <summary>
/// Where a rectangle goes in its parent. Along an axis on which it hugs an edge, x or y is the gap to that edge; along one on
/// which it is centred, it is a shift to the right or upwards.
/// </summary>
public readonly record struct At(Vector2 Anchor, Vector2 Shift, Vector2 Size, Vector2 Stretch = default)
{
    public static At Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    public static At Fill(float left, float top, float right, float bottom) =>
        new(Runtime.Anchor.Centre, new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, top + bottom), Vector2.One);

    public static At Centre(float width, float height) => Centre(0, 0, width, height);

    public static At Centre(float x, float y, float width, float height) => Hug(Runtime.Anchor.Centre, x, y, width, height);

    public static At Top(float x, float y, float width, float height) => Hug(Runtime.Anchor.Top, x, y, width, height);

    public static At Bottom(float x, float y, float width, float height) => Hug(Runtime.Anchor.Bottom, x, y, width, height);

    public static At Left(float x, float y, float width, float height) => Hug(Runtime.Anchor.Left, x, y, width, height);

    public static At Right(float x, float y, float width, float height) => Hug(Runtime.Anchor.Right, x, y, width, height);

    public static At TopLeft(float x, float y, float width, float height) => Hug(Runtime.Anchor.TopLeft, x, y, width, height);

    public static At TopRight(float x, float y, float width, float height) => Hug(Runtime.Anchor.TopRight, x, y, width, height);

    public static At BottomLeft(float x, float y, float width, float height) =>
        Hug(Runtime.Anchor.BottomLeft, x, y, width, height);

    public static At BottomRight(float x, float y, float width, float height) =>
        Hug(Runtime.Anchor.BottomRight, x, y, width, height);

    /// <summary>Across the parent, <paramref name="y"/> below its top.</summary>
    public static At Row(float y, float height, float inset = 0) =>
        Top(0, y, -2 * inset, height) with { Stretch = Vector2.UnitX };

    static At Hug(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y), new(width, height));
}

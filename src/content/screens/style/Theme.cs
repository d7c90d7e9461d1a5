namespace Mavrelle.Content;

/// <summary>The colours and text sizes of every screen.</summary>
public static class Theme
{
    public const float TitleSize = 38, HeadingSize = 28, BodySize = 23, SmallSize = 17;

    /// <summary>The gap between a control and the window's edge.</summary>
    public const float Margin = 22;

    public static readonly Colour Ink = 0x4A3141, SoftInk = 0x876C78, Night = 0x2B1B30;
    public static readonly Colour Paper = 0xFFFAF3, Cream = 0xFAEBDA, Sand = 0xEBD5C0;
    public static readonly Colour Coral = 0xF4706B, Teal = 0x2FAE9F, Gold = 0xF7AE2B;
    public static readonly Colour Lilac = 0x9B7EDE, Sky = 0x56A8E8, Rose = 0xF28DB2;

    /// <summary>Lies over the world behind small white words and symbols.</summary>
    public static readonly Colour Glass = Night.Faded(0.5f);

    /// <summary>White on a strong colour, ink on a pale one.</summary>
    public static Colour InkOn(Colour ground) => ground.R + ground.G + ground.B > 2.4f ? Ink : Colour.White;

    /// <summary>The same colour in shade, which leans to plum so that it never looks muddy.</summary>
    public static Colour Shaded(Colour colour) => colour * new Colour(0.84f, 0.74f, 0.78f);
}

namespace Mavrelle.Content;

/// <summary>Every colour of the world comes from here, lighter or darker.</summary>
public static class Palette
{
    public static readonly Colour White = 0xFFFDF8, Cream = 0xFFF3E0, Sand = 0xEFD9B8, Peach = 0xF9D8BF, Blush = 0xF8C9C4;
    public static readonly Colour Coral = 0xF08A78, Berry = 0xD4566A, Terracotta = 0xD9805F,
        Mustard = 0xF2C063, Butter = 0xFBE7A8;
    public static readonly Colour Mint = 0xCFE8D8, Sage = 0xA9C9A4, Leaf = 0x62A566, Teal = 0x5FAEA5, Pine = 0x3F7F66;
    public static readonly Colour Ice = 0xDDF0F7, Sky = 0xAEDAF2, Denim = 0x7C9AD6, Navy = 0x46527A,
        Lilac = 0xD5C4EC, Plum = 0x8E6BA8;
    public static readonly Colour Oak = 0xE0B27E, Walnut = 0x9E6A47, Cocoa = 0x5E3E2E;
    public static readonly Colour Steel = 0xC9CFD8, Slate = 0x858CA0, Ink = 0x4A3440;

    /// <summary>For books, toys, flowers and whatever else comes in all colours.</summary>
    public static Colour Bright(int index) => Brights[Math.Abs(index) % Brights.Length];

    static readonly Colour[] Brights = [Coral, Teal, Mustard, Denim, Blush, Sage, Plum];
}

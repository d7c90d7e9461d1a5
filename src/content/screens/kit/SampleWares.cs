/*
 * Reads the adverts' wording once and pairs each pitch with a colour and an icon, for the
 * full-screen advert and the banners to share.
 */
namespace Mavrelle.Content;

/// <summary>The made-up things that the sample adverts sell, and the words around them.</summary>
static class SampleWares
{
    /// <summary>
    /// This must stay above All, whose initialiser reads it. Static fields are set in written
    /// order, so below it Text would still be null.
    /// </summary>
    public static readonly Words Text = AuthoredData.Read<Words>("kit/sample-adverts");

    /// <summary>
    /// The order matters: posters are made in it, and the strip's expansion takes the last entry.
    /// </summary>
    public static readonly Ware[] All =
    [
        new(Text.Socks, Theme.Lilac,
            Icons.Draw("M10 3h7v10.5l-6.5 6.5a3.6 3.6 0 0 1-5-5L10 11z", cuts: "M8 6.5h11M6 13.5l6 6", width: 0.9f)),
        new(Text.Carrots, Theme.Coral,
            Icons.Draw("M11 9c3-2.5 6.5 1 4 4L4 20z", "M16 8l1-5M16 8l5-1M16 8l4-4", "M8.5 12l2 2", 1.5f)),
        new(Text.Umbrellas, Theme.Sky, Icons.Draw("M3.5 11.5a8.5 8 0 0 1 17 0z", "M12 12v7a2.3 2.3 0 0 1-4.6 0", width: 1.7f)),
    ];

    public sealed record Pitch(string Name, string Line);

    public sealed record Ware(Pitch Pitch, Colour Colour, Sprite Icon);

    public sealed record Words(
        string Tag, string Caption, string SmallPrint, string WatchOn, string Earned,
        string Skip, Pitch Socks, Pitch Carrots, Pitch Umbrellas);
}

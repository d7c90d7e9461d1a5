/*
 * Lays the icons and a set of the kit's controls, repeated in five theme colours, on one card, so
 * that a single picture shows the style.
 */
namespace Mavrelle.Playtest;

sealed class StyleExhibits : IExhibits
{
    public IEnumerable<Exhibit> All => [new("screen-style", Sampler)];

    static void Sampler(Scene scene)
    {
        var canvas = scene.Canvas("Sampler", CanvasOrder.Hud);
        canvas.Picture(null, At.Fill(), Theme.Sand);
        var card = canvas.Card("Card", At.Centre(1100, 560));
        // Sixteen to a row, 64 apart, so index 17 stands at 104, 94. A fourth row would start at
        // 222 and run into the columns at 230, which leaves room for 48. A public field of Icons
        // that is not a static Sprite would throw here.
        foreach (var (place, icon) in typeof(Icons).GetFields().Select(field => (Sprite)field.GetValue(null)!).Index())
            card.Picture(icon, At.TopLeft(40 + place % 16 * 64, 30 + place / 16 * 64, 48, 48),
                icon == Icons.Coin ? null : Theme.Ink);
        foreach (var (place, colour) in new[] { Theme.Teal, Theme.Coral, Theme.Gold, Theme.Lilac, Theme.Cream }.Index())
        {
            var column = card.Area("Column", At.TopLeft(40 + place * 208, 230, 190, 220));
            column.PillButton("Play", At.Top(0, 0, 190, 64), colour, Icons.Play).WithKey("Enter");
            column.RoundButton("Home", Icons.Home, At.TopLeft(0, 100, 64, 64), colour);
            column.Badge("Badge", At.TopRight(0, 114, 110, 36), colour);
            // The bars fill from 0.05 to 0.85, in steps of 0.2.
            column.Bar(At.Row(190, 24), colour).Fill = 0.05f + place * 0.2f;
        }
        card.Switch("On", At.BottomLeft(40, 36, 88, 48));
        card.Switch("Off", At.BottomLeft(140, 36, 88, 48)).OffMark.Show();
        card.Field("Name", At.BottomLeft(250, 32, 260, 56));
        card.Text("A line that is long enough to wrap — “and it does”, quite neatly…", At.BottomRight(40, 24, 500, 72));
    }
}

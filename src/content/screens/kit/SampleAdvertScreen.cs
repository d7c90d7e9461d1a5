/*
 * Builds a full-screen advert out of one poster for each sample ware, with the caption, timer,
 * buttons and notes added after them. Everything that changes during the advert is handed to
 * AdvertScreen, and this class keeps no state of its own. The root starts hidden.
 */
using Mavrelle.Offline;
using static Mavrelle.Content.SampleWares;

namespace Mavrelle.Content;

/// <summary>The full-screen sample advert.</summary>
public static class SampleAdvertScreen
{
    public static AdvertScreen Build(Node canvas)
    {
        var root = canvas.AddChild("Sample advert").Hidden();
        root.Add<Control>();
        // Select is lazy, so each poster is built as Posters walks the sequence.
        var posters = new Posters(All.Select(ware => Poster(root, ware)));
        root.Text(Text.SmallPrint, At.Bottom(0, 18, 900, 26), Theme.SmallSize, Colour.White);

        // The timer and the close button share this place and size, so one exactly covers the
        // other.
        var corner = At.TopRight(Theme.Margin, Theme.Margin, 64, 64);
        var timer = root.Picture(UiShapes.Disc, corner, Theme.Glass).Node;
        var dial = timer.Picture(UiShapes.ThickRing, At.Fill(4));
        dial.FillKind = FillKind.Radial;
        // The caption's text is a format string that may use {0} for the format and {1} for the
        // network. A higher number would make string.Format throw.
        return root.Add(new AdvertScreen
        {
            Posters = posters,
            Caption = root.Badge("", At.TopLeft(Theme.Margin, 34, 470, 38), Theme.Glass),
            CaptionFor = (format, network) => string.Format(Text.Caption, format, network),
            Dial = dial,
            Countdown = timer.Heading("", At.Fill(), 26, Colour.White),
            CloseButton = root.RoundButton("Close advert", Icons.Cross, corner, Theme.Paper)
                .On(Shortcut.Main | Shortcut.Back).WithKey("Enter"),
            SkipButton = root.PillButton(Text.Skip, At.TopRight(104, 32, 230, 44), Theme.Cream).On(Shortcut.Back).WithKey("Esc"),
            WatchOnNote = Note(root, Text.WatchOn, Icons.Clock, Theme.Gold),
            EarnedNote = Note(root, Text.Earned, Icons.Tick, Theme.Teal),
        });
    }

    static Node Poster(Node root, Ware ware)
    {
        var poster = root.Picture(null, At.Fill(), ware.Colour).Node;
        poster.Picture(UiShapes.Gradient, At.Fill(), Theme.Shaded(ware.Colour));
        // The rays and the plate have the same centre, (-290, 20), and must move together.
        poster.Picture(UiShapes.Rays, At.Centre(-290, 20, 720, 720), Colour.White.Faded(0.5f)).Node.Add(new Lively { Spin = 10 });
        // A radius of 150 on a square of 300 makes the plate a circle.
        var plate = poster.Card("Plate", At.Centre(-290, 20, 300, 300), radius: 150);
        plate.Add(new PopIn { FromScale = 0.4f });
        plate.Picture(ware.Icon, At.Fill(48), ware.Colour).Node.Add(new Lively { Bob = new(0, 8), Pulse = 0.03f, Period = 1.8f });
        // The name and the line below it differ in width but share a left edge at -70: 250 - 320
        // and 190 - 260. The delays bring in the name first and then the line.
        poster.Heading(ware.Pitch.Name, At.Centre(250, 75, 640, 90), 68, Colour.White, Anchor.Left)
            .Node.Add(new PopIn { Delay = 0.15f });
        poster.Text(ware.Pitch.Line, At.Centre(190, -25, 520, 96), 32, Colour.White, Anchor.TopLeft)
            .Node.Add(new PopIn { Delay = 0.4f });
        return poster;
    }

    static Node Note(Node root, string text, Sprite icon, Colour colour)
    {
        // Both notes take this same place. The radius is half the height, which gives round ends,
        // and the emblem's gap of 9 on the left matches the 9 above and below it.
        var note = root.Card("Note", At.Bottom(0, 64, 470, 60), radius: 30);
        note.Add<PopIn>();
        note.Emblem(icon, At.Left(9, 0, 42, 42), colour);
        note.Heading(text, At.Fill(56, 0, 20, 0), 21);
        return note;
    }
}

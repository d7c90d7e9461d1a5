/*
 * Turns a text into letters, each with its typeface and colour, and then gives each a place on a
 * line. Read comes first and leaves the letters unplaced at 0; Wrap sets their positions and the
 * line widths without touching the rest, so Label can read once and wrap again for each size it
 * tries.
 */
using System.Globalization;

namespace Mavrelle.Runtime;

/// <summary>Breaks a text into lines. Rich text may hold &lt;b&gt; and &lt;color=#RRGGBB&gt; spans.</summary>
sealed class TextLayout
{
    public record struct Letter(char Character, Typeface Typeface, Colour? Colour, float X, int Line);

    public List<Letter> Letters { get; } = [];

    /// <summary>At size 1, as all lengths here are.</summary>
    public List<float> LineWidths { get; } = [];

    public void Read(string text, Typeface typeface, bool isRich)
    {
        Letters.Clear();
        var (bold, colour) = (false, default(Colour?));
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            var tag = isRich && rest[0] == '<' ? rest[..(rest.IndexOf('>') + 1)] : [];
            if (tag is "<b>" or "</b>") bold = tag is "<b>";
            else if (tag is "</color>") colour = null;
            else if (tag.StartsWith("<color=#") && int.TryParse(tag[8..^1], NumberStyles.HexNumber, null, out var rgb))
                colour = rgb;
            else
            {
                // An unknown or unclosed tag also lands here, so its "<" is shown as text.
                Letters.Add(new(rest[0], bold ? Typeface.Bold : typeface, colour, 0, 0));
                tag = rest[..1];
            }
            rest = rest[tag.Length..];
        }
    }

    public void Wrap(float width)
    {
        LineWidths.Clear();
        var (x, lastSpace) = (0f, -1);
        for (var i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i] = Letters[i] with { X = x, Line = LineWidths.Count };
            if (letter.Character is ' ' or '\n') lastSpace = i;
            x += letter.Typeface.Advance(letter.Character);
            // The first letter on a line stays even if too wide, or the loop would never get past
            // it.
            if (letter.Character != '\n' && (x <= width || letter.X == 0)) continue;

            // Go back to the last space, or else break the word here.
            i = lastSpace >= 0 ? lastSpace : i - 1;
            // With each advance 1 and a width of 5, "ab cde" overflows at "e", returns to the
            // space and gives widths 2 and 3.
            LineWidths.Add(lastSpace >= 0 ? Letters[i].X : letter.X);
            (x, lastSpace) = (0, -1);
        }
        // So even an empty text has one line, of width 0.
        LineWidths.Add(x);
    }
}

namespace Mavrelle.Runtime;

/// <summary>Text, wrapped to its panel's width and shrunk if it would overflow its height.</summary>
public sealed class Label : Graphic, IUsesAssets
{
    const float LineHeight = 1.3f, CapitalHeight = 0.727f, ShrinkStep = 0.92f, SmallestShare = 0.5f;

    readonly TextLayout layout = new();
    (string Text, Vector2 Box, float Size) laidOutFor;
    float fittedSize;

    public string Text { get; set; } = "";

    public float Size { get; set; } = 24;

    public bool IsBold { get; init; }

    /// <summary>Reads &lt;b&gt; and &lt;color=#RRGGBB&gt; spans. Leave it off for text from outside.</summary>
    public bool IsRich { get; init; }

    /// <summary>Where the text sits in its panel, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    /// <summary>
    /// Its letters at the size that its text fits its laid-out box, so that even a hidden panel shows at once when it
    /// opens. A text that is only set later may fit at a smaller size, which is then painted when it is first shown.
    /// </summary>
    public IEnumerable<Asset> Assets
    {
        get
        {
            LayOut(UiFrame.Of(Node).Size);
            var pixelSize = fittedSize * UiCanvas.Scale;
            return [.. layout.Letters.Select(letter => letter.Typeface).Append(Face).Distinct()
                .Select(typeface => typeface.LettersFor(pixelSize))];
        }
    }

    /// <summary>The size at which its letters are drawn, once its text has been shrunk to fit its box.</summary>
    public float DrawnSize
    {
        get
        {
            var box = UiFrame.Of(Node).Size;
            if (laidOutFor != (Text, box, Size)) LayOut(box);
            return fittedSize;
        }
    }

    Typeface Face => IsBold ? Typeface.Bold : Typeface.Medium;

    // Letters that its scene's load did not paint start to be painted on a worker as soon as it is shown; until they are
    // ready, the nearest size stands in.
    protected override void OnEnabled()
    {
        if (Game.Platform.Draws) _ = Face.Atlas(Size * UiCanvas.Scale);
    }

    internal override void Draw(UiBrush brush)
    {
        var box = brush.Size;
        if (laidOutFor != (Text, box, Size)) LayOut(box);

        var line = fittedSize * LineHeight;
        var top = box.Y / 2 - (box.Y - layout.LineWidths.Count * line) * (1 - Align.Y);
        var firstBaseline = top - (line + CapitalHeight * fittedSize) / 2;
        foreach (var letter in layout.Letters)
        {
            if (char.IsWhiteSpace(letter.Character)) continue;
            var left = (box.X - layout.LineWidths[letter.Line] * fittedSize) * Align.X - box.X / 2;
            var pen = new Vector2(left + letter.X * fittedSize, firstBaseline - letter.Line * line);
            letter.Typeface.Atlas(fittedSize * UiCanvas.Scale)
                .Draw(brush, letter.Character, pen, fittedSize, letter.Colour?.Faded(Tint.A) ?? Tint);
        }
    }

    void LayOut(Vector2 box)
    {
        laidOutFor = (Text, box, Size);
        layout.Read(Text, Face, IsRich);
        for (fittedSize = Size; ; fittedSize *= ShrinkStep)
        {
            layout.Wrap(box.X / fittedSize);
            var lines = layout.LineWidths.Count;
            if (lines == 1 || lines * LineHeight * fittedSize <= box.Y || fittedSize < Size * SmallestShare) return;
        }
    }
}

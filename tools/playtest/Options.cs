namespace Mavrelle.Playtest;

/// <summary>The command line.</summary>
public sealed record Options
{
    public const string Usage =
        "playtest.sh [--levels 4,9-12] [--seed N] [--mischief N] [--reloads N] [--shots DIR] [--report FILE] [--size WxH]\n" +
        "playtest.sh --gallery DIR [--only PREFIX] [--size WxH]\n" +
        "playtest.sh --references check|renew";

    /// <summary>None plays the whole story.</summary>
    public int[]? Levels { get; private init; }

    public int Seed { get; private init; } = 1;

    /// <summary>How many random clicks, drags and keys break in on each level.</summary>
    public int Mischief { get; private init; }

    /// <summary>How many times each of the chosen levels is loaded again before it is played, to see what it leaks.</summary>
    public int Reloads { get; private init; }

    public string? Shots { get; private init; }

    public string? Report { get; private init; }

    public string? Gallery { get; private init; }

    public string Only { get; private init; } = "";

    /// <summary>"check" holds a few exhibits to their kept pictures; "renew" keeps them afresh.</summary>
    public string? References { get; private init; }

    public (int Width, int Height) Size { get; private init; } = (1280, 720);

    /// <exception cref="FormatException">The words make no sense.</exception>
    public static Options Parse(string[] words) => words.Chunk(2).Aggregate(new Options(), (options, pair) => pair switch
    {
        ["--levels", var list] => options with { Levels = [.. list.Split(',').SelectMany(Span)] },
        ["--seed", var seed] => options with { Seed = int.Parse(seed) },
        ["--mischief", var acts] => options with { Mischief = int.Parse(acts) },
        ["--reloads", var times] => options with { Reloads = int.Parse(times) },
        ["--shots", var folder] => options with { Shots = folder },
        ["--report", var file] => options with { Report = file },
        ["--gallery", var folder] => options with { Gallery = folder },
        ["--only", var prefix] => options with { Only = prefix },
        ["--references", var mode] when mode is "check" or "renew" => options with { References = mode },
        ["--size", var size] when size.Split('x') is [var width, var height] =>
            options with { Size = (int.Parse(width), int.Parse(height)) },
        _ => throw new FormatException($"What is \"{string.Join(' ', pair)}\"?"),
    });

    static IEnumerable<int> Span(string text)
    {
        var ends = Array.ConvertAll(text.Split('-'), int.Parse);
        return Enumerable.Sequence(ends[0], ends[^1], 1);
    }
}

namespace Mavrelle.Content;

/// <summary>A level's words, as they stand in its file under <c>data/levels</c>.</summary>
public sealed record Script
{
    /// <summary>One for each time that the level moves on.</summary>
    public IReadOnlyList<string> Objectives { get; init; } = [];

    public IReadOnlyList<ScriptLine> Talk { get; init; } = [];

    /// <summary>Words for a speech bubble or a sign.</summary>
    public IReadOnlyList<string> Captions { get; init; } = [];
}

/// <param name="Or">A second answer, which makes the line a choice. It costs an advert.</param>
public sealed record ScriptLine(Person Who, string Says, string? Or = null)
{
    public SingleDialog ToDialog() => Or is null
        ? new() { person = Who, DialogScript = Says }
        : new() { person = Who, isMultipleChoise = true, ChoiceDialogs = [new(false, Says), new(true, Or)] };
}

namespace Mavrelle.Content;

/// <summary>A level's words, as they stand in its file under <c>data/levels</c>.</summary>
public sealed record Script
{
    /// <summary>One for each time that the level moves on.</summary>
    public IReadOnlyList<string> Objectives { get; init; } = [];

    public IReadOnlyList<ScriptLine> Talk { get; init; } = [];

    /// <summary>Words for a speech bubble or a sign.</summary>
    public IReadOnlyList<string> Captions { get; init; } = [];

    /// <summary>The talk's lines in speaking order, each choice followed by the replies to its two answers.</summary>
    public IEnumerable<SingleDialog> Dialogs() => Talk.SelectMany(line => line.ToDialogs());
}

/// <param name="Or">A second answer, which makes the line a choice. It costs an advert.</param>
/// <param name="Then">In a choice, the reply to the first answer.</param>
/// <param name="OrThen">In a choice, the reply to the second.</param>
public sealed record ScriptLine(Person Who, string Says, string? Or = null, ScriptReply? Then = null, ScriptReply? OrThen = null)
{
    public IEnumerable<SingleDialog> ToDialogs()
    {
        if (Or is null)
        {
            yield return new() { person = Who, DialogScript = Says };
            yield break;
        }
        if (Then is null || OrThen is null) throw new InvalidDataException($"\"{Says}\" needs a reply to each answer.");
        yield return new() { person = Who, isMultipleChoise = true, ChoiceDialogs = [new(false, Says), new(true, Or)] };
        yield return new() { person = Then.Who, DialogScript = Then.Says, Answer = 0 };
        yield return new() { person = OrThen.Who, DialogScript = OrThen.Says, Answer = 1 };
    }
}

/// <summary>What is said straight after one answer of a choice.</summary>
public sealed record ScriptReply(Person Who, string Says);

namespace Mavrelle.Content;

/// <summary>
/// A hint about a control. It fades once the player has used that control, and stays away for the rest of the run.
/// </summary>
sealed class Lesson(string text, UiGroup group, Func<bool> isPractising) : Component
{
    const float PracticeSeconds = 0.4f, FadeSeconds = 0.5f;

    static readonly PerGame<HashSet<string>> learnt = new(() => []);

    float practised;

    public static void Add(Node parent, string text, Sprite icon, At at, Func<bool> isPractising)
    {
        var chip = parent.Patch(at, Theme.Glass).Node;
        chip.Picture(icon, At.Left(16, 0, 28, 28)).Node.Add(new Lively { Bob = new(3, 0) });
        chip.Heading(text, At.Fill(50, 0, 14, 0), 18, Colour.White);
        chip.Add(new Lesson(text, chip.Add<UiGroup>(), isPractising));
    }

    protected override void OnStarted() => Node.Shown = !learnt.Value.Contains(text);

    protected override void OnUpdate()
    {
        if (isPractising()) practised += Game.Clock.Delta;
        if (practised >= PracticeSeconds && learnt.Value.Add(text)) group.FadeTo(0, FadeSeconds).Then(Node.Hide);
    }
}

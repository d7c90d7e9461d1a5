namespace Mavrelle.Runtime;

/// <summary>One line of typed text. A click gives it the keyboard, and Tab passes that on.</summary>
public sealed class TextField : Control
{
    const int MostLetters = 64;
    const float BlinkSeconds = 0.5f;

    (string Text, bool Caret)? shown;

    public required Label Display { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>Shows a dot for each letter.</summary>
    public bool Masked { get; init; }

    public TextField? Next { get; set; }

    public string Text { get; set; } = "";

    bool HasKeyboard => Game.Ui.Typing == this;

    protected internal override void OnPointerDown(Pointer pointer) => Game.Ui.Typing = this;

    protected internal override void OnUpdate()
    {
        if (!HasKeyboard) return;
        Text += Game.Input.Typed;
        if (Game.Input[Key.Backspace].WentDown && Text.Length > 0) Text = Text[..^1];
        if (Text.Length > MostLetters) Text = Text[..MostLetters];

        // Later in the frame, or the next field would see the same press.
        if (Game.Input[Key.Tab].WentDown && Next is not null) After(0, PassKeyboardOn, TimeKind.Real);
    }

    protected internal override void OnLateUpdate()
    {
        Placeholder?.Shown = Text.Length == 0 && !HasKeyboard;
        var caret = HasKeyboard && (int)(Game.Clock.RealTime / BlinkSeconds) % 2 == 0;
        if (shown == (Text, caret)) return;
        shown = (Text, caret);
        Display.Text = (Masked ? new string('•', Text.Length) : Text) + (caret ? "|" : "");
    }

    void PassKeyboardOn() => Game.Ui.Typing = Next;
}

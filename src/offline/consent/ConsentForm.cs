/*
 * Ask keeps the callback and shows the form; either button hides it and passes on the answer.
 */
namespace Mavrelle.Offline;

/// <summary>Asks one question, which answers for every purpose.</summary>
public sealed class ConsentForm : Component
{
    Action<bool>? answered;

    public required Button Allow { get; init; }
    public required Button Refuse { get; init; }

    internal void Ask(Action<bool> onAnswer)
    {
        answered = onAnswer;
        Node.Show();
    }

    protected override void OnCreated()
    {
        Allow.Clicked.Bind(() => Answer(true));
        Refuse.Clicked.Bind(() => Answer(false));
    }

    void Answer(bool isGranted)
    {
        // Hidden first, so a callback that asks again leaves the form showing.
        Node.Hide();
        answered?.Invoke(isGranted);
    }
}

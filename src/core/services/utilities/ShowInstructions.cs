/*
 * Steps through the bubbles with a counter that stands one past the visible bubble, as ShowNext
 * reads it and then raises it.
 */
namespace Mavrelle.Core;

/// <summary>Shows its bubbles one after another, once, and then hides itself.</summary>
public sealed class ShowInstructions : Component
{
    const float LingerSeconds = 1;

    int counter;

    public required IReadOnlyList<Node> PopUpBubbles { get; init; }

    public void PopUp()
    {
        Log.Info("WhenUStarting");
        // Ignores calls before the start and after the end: with 3 bubbles, dismissing the last
        // leaves the counter at 4.
        if (counter == 0 || counter > PopUpBubbles.Count) return;
        PopUpBubbles[counter - 1].Hide();
        ShowNext();
    }

    protected override void OnStarted()
    {
        Log.Info("Start__");
        ShowNext();
    }

    void ShowNext()
    {
        if (PopUpBubbles.ElementAtOrDefault(counter++) is { } bubble)
        {
            bubble.Get<Animator>()?.Enabled = true;
            bubble.Show();
        }
        else After(LingerSeconds, Node.Hide);
    }
}

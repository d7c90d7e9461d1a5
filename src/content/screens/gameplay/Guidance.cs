/*
 * Builds the objective card and the arrow that points the way. In both, the component that runs
 * the piece sits on a node outside the hidden part, so it isn't switched off along with what it
 * shows.
 */
namespace Mavrelle.Content;

/// <summary>What tells the player what to do, and which way it lies.</summary>
static class Guidance
{
    public static Node ObjectiveCard(Node play)
    {
        var bar = play.AddChild("Instruction bar");
        var display = bar.AddChild("Objective");
        var card = display.Card("Card", At.Top(0, Theme.Margin, 580, 58), radius: 29).Hidden();
        card.Emblem(Icons.Flag, At.Left(7, 0, 44, 44), Theme.Coral);
        var line = card.Heading("", At.Fill(62, 3, 24, 3), 22);
        card.Add(new NudgeOnChange(line));
        display.Add(new ObjectiveInfo_Handler { SubPanel = card, Infotext = line });
        return bar;
    }

    public static Node Indicator(Node play)
    {
        var ring = play.Area("Indicator", At.Centre(0, 10, 900, 400));
        var arrow = ring.Area("Arrow", At.Centre(64, 64));
        var disc = arrow.Card("Disc", At.Fill(), radius: 32);
        disc.Emblem(Icons.Arrow, At.Centre(56, 56), Theme.Gold);
        // The bob moves the disc inside the arrow, leaving the arrow's own position to
        // OffScreenIndicator.
        disc.Add(new Lively { Bob = new(7, 0), Period = 0.8f });
        return ring.Add(new OffScreenIndicator { Arrow = arrow.Hidden() }).Node;
    }

    /// <summary>Draws the eye to a new objective.</summary>
    sealed class NudgeOnChange(Label line) : Component
    {
        const float Swell = 1.14f, Seconds = 0.5f;

        string seen = "";

        protected override void OnLateUpdate()
        {
            // Compares the text each frame, so whoever sets it need not call anything. The first
            // objective also counts as a change, since seen starts empty.
            if (seen == line.Text) return;
            (seen, Node.LocalScale) = (line.Text, new(Swell));
            Node.ScaleTo(1, Seconds).Eased(Ease.OutBack).InRealTime();
        }
    }
}

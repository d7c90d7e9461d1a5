/*
 * Builds three hidden bubbles under one node and puts this component on that node. Showing the
 * node enables the component, which starts the countdown that hides it again, so callers need only
 * show or hide the node.
 */
namespace Mavrelle.Content;

/// <summary>The bubbles that explain the HUD. They take no click but their own, and go by themselves after a while.</summary>
sealed class Hints : Component
{
    const float ShownSeconds = 25;

    public static Node Build(Node parent)
    {
        var (root, words) = (parent.AddChild("Hints").Hidden(), GrowthWords.All.Hints);
        // The right inset of 118 keeps the text off the Done button, which takes 12 + 100 = 112
        // from that side.
        var grow = Bubble(root, words.Grow, At.Bottom(0, 176, 400, 78), At.Bottom(0, -8, 22, 22), 0, rightInset: 118);
        grow.PillButton(words.Done, At.Right(12, 0, 100, 44), Theme.Teal).Does(root.Hide, Shortcut.Back);
        Bubble(root, words.Cells, At.TopLeft(298, 270, 220, 100), At.Left(-8, 0, 22, 22), 0.3f);
        Bubble(root, words.Shops, At.Right(298, -10, 210, 100), At.Right(-8, 0, 22, 22), 0.6f);
        return root.Add<Hints>().Node;
    }

    /// <summary>
    /// Runs at every showing, so hints opened again get their full 25 seconds.
    /// </summary>
    protected override void OnEnabled() => Run(Linger());

    static Node Bubble(Node root, string text, At at, At tail, float delay, float rightInset = 14)
    {
        var bubble = root.Card("Bubble", at, Theme.Ink, 22);
        // The tail is a small square turned by 45 degrees, so that one corner points out of the
        // bubble.
        bubble.Patch(tail, Theme.Ink, 4).Node.LocalAngles = new(0, 0, 45);
        bubble.Text(text, At.Fill(16, 6, rightInset, 6), Theme.SmallSize, Colour.White, Anchor.Left);
        return bubble.Add(new PopIn { Delay = delay }).Node;
    }

    Routine Linger()
    {
        yield return Wait.Seconds(ShownSeconds);
        Node.Hide();
    }
}

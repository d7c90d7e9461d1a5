/*
 * Puts a steering area, a goal card, a key guide and a boost button under one Swim node.
 * InputController sits on the steering area, and UI_SpermMoveBtn gets the boost button. GrowthHud
 * builds this inside its own play area.
 */
using Gravina;
using InputController = Gravina.InputController;

namespace Mavrelle.Content;

/// <summary>The egg stage's screen: all of it below the header steers, and one button boosts.</summary>
static class SwimControls
{
    public static UI_SpermMoveBtn Build(Node parent)
    {
        var (root, words) = (parent.AddChild("Swim"), GrowthWords.All.Swim);
        // The header's pause and help buttons stay within reach.
        root.Area("Steer", At.Fill(0, GrowthHud.ColumnTop, 0, 0))
            .Add(new InputController { Scenctivity = 0.5f, DeScenctivity = 9, KeyDrag = 0.16f });

        // Has the top margin and height of the month bar's card, so the two would overlap if shown
        // together.
        var card = root.Card("Goal", At.Top(0, Theme.Margin, 380, 60), radius: 30);
        card.Picture(UiShapes.Glow, At.Left(14, 0, 40, 40), Theme.Gold).Node.Add<Testing_Sphear>();
        card.Emblem(Icons.Heart, At.Left(14, 0, 40, 40), Theme.Gold);
        card.Heading(words.Goal, At.Fill(60, 0, 16, 0), 24);

        // The keys end at 48 and 84 from the left, and the words start at 90.
        var help = root.Patch(At.BottomLeft(Theme.Margin, 34, 270, 48), Theme.Glass).Node;
        help.KeyCap("A", At.Left(18, 0, 30, 30));
        help.KeyCap("D", At.Left(54, 0, 30, 30));
        help.Text(words.Steer, At.Fill(90, 0, 12, 0), 19, Colour.White);

        // A HoldButton, not a plain Button, goes in here, and the same object is passed on as
        // Boost.
        var boost = root.Round(words.Faster, GrowthIcons.Bolt, At.BottomRight(60, 56, 118, 118), Theme.Gold, new HoldButton())
            .WithKey("Space");
        boost.Node.Badge(words.Faster, At.Top(0, -38, 96, 30), Theme.Glass);
        return root.Add(new UI_SpermMoveBtn { Boost = boost });
    }
}

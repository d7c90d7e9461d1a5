/*
 * Builds the loading view and returns its root, bar and progress label, which the caller shows and
 * fills. The tip and the heart look after themselves.
 */
namespace Mavrelle.Content;

/// <summary>Between the menu and a level. It starts hidden.</summary>
sealed record LoadingScreen(Node Root, Picture Bar, Label Progress)
{
    const float BarWidth = 560;

    public static LoadingScreen Build(Node canvas)
    {
        var root = canvas.AddChild("Loading").Hidden();
        NurserySky.AddTo(root);
        Logo.AddTo(root, At.Centre(0, 110, 0, 0), scale: 0.75f);
        var tip = root.Text("", At.Centre(0, -70, 900, 40), 25);
        // Picks a new tip at each showing.
        root.Add(new WhenShown(() => tip.Text = Game.Dice.Pick(HomeWords.All.Tips)));

        var bar = root.Bar(At.Centre(0, -140, BarWidth, 30), Theme.Coral, Theme.Paper);
        var heart = root.Emblem(Icons.Heart, At.Centre(0, -140, 48, 48), Theme.Coral).Node.Parent!;
        // The heart follows the bar's fill. An empty bar puts it at -268 and a full one at 268, 12
        // inside the bar's ends.
        root.Add(new EachFrame(() => heart.LocalPosition = heart.LocalPosition with { X = (bar.Fill - 0.5f) * (BarWidth - 24) }));
        return new(root, bar, root.Text("", At.Centre(0, -188, BarWidth, 32), 19, Theme.SoftInk));
    }
}

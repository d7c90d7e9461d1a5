/*
 * Builds the two gauges as hidden cards and returns the parts that change in play. Both hang from
 * the same spot, 98 below the top, so they would overlap if shown together.
 */
namespace Mavrelle.Content;

/// <summary>The bar that times a chore, and the kitchen timer. Both start hidden.</summary>
/// <param name="Clock">The timer's face, which starts full.</param>
public sealed record Gauges(GenericProgressBar ProgressBar, Node ClockTimer, Picture Clock)
{
    public static Gauges Build(Node play)
    {
        var bar = play.Card("Progress", At.Top(0, 98, 420, 44), radius: 22).Hidden();
        var fill = bar.Bar(At.Right(10, 0, 364, 24), Theme.Teal);
        bar.Picture(Icons.Sparkle, At.Left(12, 0, 28, 28), Theme.Gold).Node.Add(new Lively { Pulse = 0.12f, Period = 0.8f });
        bar.Add<PopIn>();

        var timer = play.Card("Timer", At.Top(0, 98, 104, 104), radius: 52).Hidden();
        timer.Picture(UiShapes.ThickRing, At.Fill(8), Theme.Sand);
        // Lies exactly over the Sand ring, so as its radial fill shrinks, the Sand shows where
        // time has gone.
        var face = timer.Picture(UiShapes.ThickRing, At.Fill(8), Theme.Coral);
        face.FillKind = FillKind.Radial;
        timer.Picture(Icons.Clock, At.Centre(44, 44), Theme.Ink).Node.Add(new Lively { Pulse = 0.06f, Period = 1 });
        timer.Add<PopIn>();
        return new(bar.Add(new GenericProgressBar { FillBar = fill }), timer, face);
    }
}

namespace Mavrelle.Core;

/// <summary>A bar and its percentage. It fills at its own steady pace, whatever the load is doing.</summary>
readonly record struct LoadingBar(Picture Bar, Label Text)
{
    /// <summary>The bar is seen to move before the scene is built, which takes a long frame.</summary>
    public const float HeadStart = 0.25f;

    const float SecondsToFill = 5;

    public Routine FillTo(float limit)
    {
        while (Bar.Fill < limit)
        {
            Show(Bar.Fill + Game.Clock.Delta / SecondsToFill);
            yield return Wait.Frame;
        }
    }

    public void Show(float fill)
    {
        Bar.Fill = fill;
        Text.Text = $"Loading : {MathF.Round(Bar.Fill * 1000) / 10} %";
    }
}

namespace Gravina;

static class Countdown
{
    /// <summary>Shows a picture and empties it over some seconds, then hides it.</summary>
    public static Routine Drain(Picture picture, float seconds, Action<float>? showSecondsLeft = null)
    {
        picture.Node.Show();
        for (var left = seconds; left > 0; left -= Game.Clock.Delta)
        {
            picture.Fill = left / seconds;
            showSecondsLeft?.Invoke(left);
            yield return Wait.Frame;
        }
        picture.Fill = 0;
        showSecondsLeft?.Invoke(0);
        picture.Node.Hide();
    }
}

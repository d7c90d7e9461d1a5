namespace Mavrelle.Offline;

/// <summary>
/// Plays a full-screen sample advert. It can be closed after a moment; a rewarded one pays only if it is watched out.
/// </summary>
public sealed class AdvertScreen : Component
{
    public const float CloseSeconds = 2, RewardedSeconds = 5;

    Action<bool>? closed;
    float age;
    int secondsShown;
    bool holdsGame, wasSilent;

    public required Posters Posters { get; init; }
    public required Label Caption { get; init; }
    public required Func<AdType, string, string> CaptionFor { get; init; }

    /// <summary>A ring that fills while the advert runs. It is hidden afterwards, with its parent.</summary>
    public required Picture Dial { get; init; }

    public required Label Countdown { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>Leaves a rewarded advert early, without the reward.</summary>
    public required Button SkipButton { get; init; }

    public required Node WatchOnNote { get; init; }
    public required Node EarnedNote { get; init; }

    public bool IsPlaying => closed is not null;
    public AdType Format { get; private set; }
    public SampleNetwork? Network { get; private set; }

    bool IsRewarded => Format == AdType.Rewarded;
    float Length => IsRewarded ? RewardedSeconds : CloseSeconds;

    /// <param name="onClosed">Told whether a reward was earned.</param>
    internal void Play(AdType format, SampleNetwork network, Action<bool> onClosed)
    {
        (Format, Network, closed, age, holdsGame) = (format, network, onClosed, 0, network.PausesGame);
        if (holdsGame)
        {
            Game.Clock.Hold();
            (wasSilent, Game.Audio.IsPaused) = (Game.Audio.IsPaused, true);
        }
        Caption.Text = CaptionFor(format, network.Name);
        Posters.ShowNext();
        ShowProgress();
        Node.Show();
    }

    protected override void OnCreated()
    {
        CloseButton.Clicked.Bind(Close);
        SkipButton.Clicked.Bind(Close);
    }

    protected override void OnUpdate()
    {
        age += Game.Clock.RealDelta;
        ShowProgress();
    }

    void ShowProgress()
    {
        var (isOver, secondsLeft) = (age >= Length, (int)MathF.Ceiling(Length - age));
        if (!isOver && secondsLeft != secondsShown) Countdown.Text = $"{secondsShown = secondsLeft}";
        Dial.Fill = age / Length;
        Dial.Node.Parent!.Shown = !isOver;
        CloseButton.Node.Shown = isOver;
        SkipButton.Node.Shown = !isOver && age >= CloseSeconds;
        (WatchOnNote.Shown, EarnedNote.Shown) = (IsRewarded && !isOver, IsRewarded && isOver);
    }

    void Close()
    {
        Node.Hide();
        if (holdsGame)
        {
            Game.Clock.Release();
            Game.Audio.IsPaused = wasSilent;
        }
        closed?.Invoke(IsRewarded && age >= Length);
        closed = null;
    }
}

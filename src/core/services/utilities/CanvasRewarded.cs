namespace Mavrelle.Core;

/// <summary>
/// A yes-or-no prompt that outlives scenes, with a tick for not being asked again. The scene binds its answers.
/// </summary>
public sealed class CanvasRewarded : Component
{
    public const string DontShowAgainKey = "Don'tShowAgain";

    public static CanvasRewarded? Instance => Live<CanvasRewarded>.Instance;

    public required Node prompt { get; init; }

    public required Button DontShowAgain { get; init; }

    /// <summary>Lies on <see cref="DontShowAgain"/>, and takes the tick back.</summary>
    public required Button TickObject { get; init; }

    public void Activate() => prompt.Show();

    public void DeActivate() => prompt.Hide();

    public void SetDontShowAgain() => Tick(true);

    public void ResetShowPrompt() => Tick(false);

    protected override void OnCreated() => Live<CanvasRewarded>.KeepFirst(this);

    protected override void OnStarted()
    {
        DontShowAgain.Clicked.Add(SetDontShowAgain);
        TickObject.Clicked.Add(ResetShowPrompt);
    }

    void Tick(bool isTicked)
    {
        TickObject.Node.Shown = isTicked;
        Game.Prefs.SetInt(DontShowAgainKey, isTicked ? 1 : 0);
    }
}

namespace Mavrelle.Kit;

/// <summary>The notice that covers the game before each full-screen advert.</summary>
public sealed class UI_AdPromptPanel : UI_PanelBase
{
    public const float NoticeSeconds = 2;

    public override void Initialize() => Deactivate();

    /// <summary>Hiding the panel before the notice is over cancels the call.</summary>
    public void SetForInterstitial(Action? callback)
    {
        Activate();
        Run(CallAfterNotice(callback));
    }

    static Routine CallAfterNotice(Action? callback)
    {
        yield return Wait.RealSeconds(NoticeSeconds);
        callback?.Invoke();
    }
}

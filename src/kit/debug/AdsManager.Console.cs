namespace Mavrelle.Kit;

// What the log console's controls do to the adverts.
public sealed partial class AdsManager
{
    /// <summary>The log is written only where a tester has unlocked the console.</summary>
    public void onEnableDebugConsole()
    {
        InitAL_Debugger();
        initChangeBannerStatus();
        Game.Engine.Journal.IsOn = LogConsole.Instance is not null;
        Log.Info($"DebugLogConsole_{Game.Engine.Journal.IsOn}");
    }

    public void InitAL_Debugger()
    {
        LogConsole.Instance?.EnableDebugger -= EnableAL_Debugger;
        LogConsole.Instance?.EnableDebugger += EnableAL_Debugger;
    }

    public void initChangeBannerStatus()
    {
        LogConsole.onChangeBannerStatus.Remove(onChangeBannerStatus);
        LogConsole.onChangeBannerStatus.Add(onChangeBannerStatus);
    }

    public void EnableAL_Debugger()
    {
        Log.Info("EnableAL_Debugger_A");
        OutsideServices.Current.SecondNetwork.ShowTestScreen();
    }

    void onChangeBannerStatus()
    {
        if (LogConsole.IsBannerDisabled()) HideBanner();
        else ShowBanner();
    }
}

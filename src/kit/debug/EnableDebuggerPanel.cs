/*
 * Collects corner taps as digits and compares them with SecureCode once enough have arrived. A
 * match is stored in the preferences, and CheckUnlock acts on that stored flag, both at start-up
 * and after a tap, so a later launch unlocks without a new entry.
 */
namespace Mavrelle.Kit;

/// <summary>Unlocks the log console, for good, when the corners of the window are tapped in the right order.</summary>
public sealed class EnableDebuggerPanel : Component
{
    public const string DefaultCode = "13241342", UnlockedKey = "DebugConsoleUnlocked";
    const float CorrnerButtonSize = 250;
    const string TL_CODE = "1", TR_CODE = "2", BR_CODE = "3", BL_CODE = "4";

    float CurrentwaitTime;

    public string SecureCode { get; init; } = DefaultCode;
    public string CurrentSecureCode { get; private set; } = "";
    public bool IsUnlocked { get; private set; }
    public bool IsValidationRefresh => CurrentSecureCode == "";

    /// <summary>Seconds allowed for a whole entry.</summary>
    public float waitTime { get; init; } = 3;

    public required Node InGameConsole { get; init; }
    public bool IsActiveByDefalult { get; init; }

    protected override void OnStarted()
    {
        if (IsActiveByDefalult) InGameConsole.Show();
        CheckUnlock();
        ClearEntry();
    }

    protected override void OnUpdate()
    {
        if (IsUnlocked) return;
        if (Game.Input.Pointer.WentDown) TapAt(Game.Input.Pointer.Position);
        // The clock runs only while an entry is open, and a further tap does not restart it. Slow
        // entries are therefore wiped waitTime seconds after their first digit.
        if (!IsValidationRefresh && (CurrentwaitTime += Game.Clock.Delta) >= waitTime) ClearEntry();
    }

    void TapAt(Vector2 pixel)
    {
        // On a 1080 by 1920 window, far is (830, 1670). A tap at (100, 1800) is left and top, so
        // it enters TL_CODE; one in the middle enters nothing.
        var far = Game.ScreenSize - new Vector2(CorrnerButtonSize);
        var (left, right, bottom, top) =
            (pixel.X < CorrnerButtonSize, pixel.X > far.X, pixel.Y < CorrnerButtonSize, pixel.Y > far.Y);
        if (top && left) Enter(TL_CODE);
        if (top && right) Enter(TR_CODE);
        if (bottom && right) Enter(BR_CODE);
        if (bottom && left) Enter(BL_CODE);
    }

    void Enter(string digit)
    {
        CurrentSecureCode += digit;
        // Nothing is judged before the full length. A wrong entry is wiped whole, so its last
        // digits cannot begin the next attempt.
        if (CurrentSecureCode.Length == SecureCode.Length)
        {
            var isRight = CurrentSecureCode == SecureCode;
            Log.Info(isRight ? "DebuggerUnlocked" : "WrongCodeTryAgain");
            if (isRight) PrefsManager.Set(UnlockedKey, true);
            ClearEntry();
        }
        CheckUnlock();
    }

    void ClearEntry()
    {
        (CurrentwaitTime, CurrentSecureCode) = (0, "");
        Log.Info("RefreshValidation");
    }

    void CheckUnlock()
    {
        // IsUnlocked lets the steps below run once per component.
        if (IsUnlocked || !PrefsManager.IsSet(UnlockedKey)) return;
        InGameConsole.SetParent(null);
        InGameConsole.Show();
        IsUnlocked = true;
        // Comes after the console is shown, because onEnableDebugConsole switches the journal on
        // only if LogConsole.Instance exists by then.
        Live<AdsManager>.Instance?.onEnableDebugConsole();
    }
}

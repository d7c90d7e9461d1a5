/*
 * Forwards the text to the live Toast; without one the message is dropped.
 */
namespace Mavrelle.Kit;

public static class MobileToast
{
    const float ShortSeconds = 2, LongSeconds = 3.5f;

    public static void Show(string message, bool isLong) =>
        Live<Toast>.Instance?.Show(message, isLong ? LongSeconds : ShortSeconds);
}

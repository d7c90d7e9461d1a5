namespace Mavrelle.Core;

public static class Util
{
    /// <summary>A desktop has nothing that vibrates. The player's switch is kept all the same.</summary>
    public static void Vibrate(HapticTypes type) { }
}

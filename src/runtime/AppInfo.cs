/*
 * Gives the game's name, version and system description.
 */
using System.Runtime.InteropServices;

namespace Mavrelle.Runtime;

public static class AppInfo
{
    public const string Name = "Mavrelle";

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);

    public static string Device => RuntimeInformation.OSDescription;
}

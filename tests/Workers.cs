namespace Mavrelle.Tests;

/// <summary>What the tests allow the threads that make pictures and sounds, or write files, in the background.</summary>
static class Workers
{
    /// <summary>
    /// Long enough for a machine that runs several test runs at once. A wait ends as soon as the work is done, so a
    /// long bound costs nothing; only work that never ends meets it.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
}

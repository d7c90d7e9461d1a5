using System.Diagnostics;
using Mavrelle.Playtest;

namespace Mavrelle.Tests;

public class MachineWaitTests
{
    /// <summary>
    /// It is read twice a frame in the window, so its reads must not make garbage of their own; and what it reads is the
    /// calling thread's own time, running and waiting.
    /// </summary>
    [Fact]
    public void ItReadsTheThreadsTimesWithoutMakingGarbage()
    {
        using var machine = new MachineWait();
        machine.Take();
        // Threads that come and go, as a test run's do, have the list read afresh now and then: of a few rounds of reads,
        // the quietest shows what the reads themselves make.
        var least = long.MaxValue;
        for (var round = 0; round < 5; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var take = 0; take < 20; take++) machine.Take();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.InRange(least, 0, 4_000);

        // Busy, the thread ran or waited to run for much of the time, though tests beside it may stop it for a collection.
        for (var busy = Stopwatch.StartNew(); busy.ElapsedMilliseconds < 50;) { }
        var (ran, waited, _) = machine.Take();
        if (OperatingSystem.IsLinux()) Assert.InRange(ran + waited, 5, 1000);
    }
}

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
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var take = 0; take < 100; take++) machine.Take();
        // Threads that come and go, as a test run's do, have the list read afresh now and then.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20_000);

        // Never sleeping, the thread either ran or waited to run all through, however busy the machine.
        for (var busy = Stopwatch.StartNew(); busy.ElapsedMilliseconds < 50;) { }
        var (ran, waited, _) = machine.Take();
        if (OperatingSystem.IsLinux()) Assert.InRange(ran + waited, 45, 1000);
    }
}

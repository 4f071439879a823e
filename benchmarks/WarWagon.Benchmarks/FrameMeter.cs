using System.Diagnostics;

namespace WarWagon.Benchmarks;

/// <summary>
/// Times a frame function after a warm-up and reports the mean, 99th percentile and worst time per
/// frame and the managed bytes allocated per frame on this thread (steady state).
/// </summary>
public sealed class FrameMeter
{
    // Long enough for the runtime's tiered compiler to finish recompiling the hot paths.
    public int warmupFrames { get; init; } = 3000;
    public int measuredFrames { get; init; } = 3000;

    public void Measure(string label, Action frame)
    {
        for (int i = 0; i < warmupFrames; i++) frame();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var frameTimes = new double[measuredFrames];
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var total = Stopwatch.StartNew();
        var one = new Stopwatch();
        for (int i = 0; i < measuredFrames; i++)
        {
            one.Restart();
            frame();
            frameTimes[i] = one.Elapsed.TotalMilliseconds;
        }
        total.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(frameTimes);
        double p99 = frameTimes[(int)(measuredFrames * 0.99)], worst = frameTimes[^1];
        Console.WriteLine($"{label}: {total.Elapsed.TotalMilliseconds / measuredFrames:F4} ms/frame mean, {p99:F3} ms p99, {worst:F3} ms worst, {(double)bytes / measuredFrames:F1} bytes/frame allocated over {measuredFrames} frames");
    }
}

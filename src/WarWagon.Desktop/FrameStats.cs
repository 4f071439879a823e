using System.Diagnostics;
using System.Globalization;

namespace WarWagon.Desktop;

/// <summary>
/// Measures the work of each frame: its updates (input and world tick) and its drawing up to and
/// including the present, how many draw calls and texture binds the drawing took, and the managed
/// memory the game's thread allocated for it. The wait for
/// the next 60 Hz slot is not counted, nor are the first frames, which rasterise glyphs and compile code.
/// </summary>
internal sealed class FrameStats
{
    private const int WarmUpFrames = 30;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    // Each measured frame's work, kept for the percentile; grows by doubling, so rarely.
    private long[] frameTicks = new long[1024];
    private long updateStart, drawStart, frameUpdateTicks, updateTicks, drawTicks, worstTicks, drawCalls, textureBinds;
    private long frameStartBytes, allocatedBytes;
    private bool inFrame;
    private int drawn, measured;

    public void BeginUpdate()
    {
        if (!inFrame) frameStartBytes = GC.GetAllocatedBytesForCurrentThread();
        inFrame = true;
        updateStart = clock.ElapsedTicks;
    }
    public void EndUpdate() => frameUpdateTicks += clock.ElapsedTicks - updateStart;
    public void BeginDraw() => drawStart = clock.ElapsedTicks;

    /// <summary>Ends a frame that took <paramref name="frameDrawCalls"/> draw calls and <paramref name="frameTextureBinds"/> texture binds.</summary>
    public void EndDraw(long frameDrawCalls, long frameTextureBinds)
    {
        long draw = clock.ElapsedTicks - drawStart;
        long update = frameUpdateTicks;
        frameUpdateTicks = 0;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - frameStartBytes;
        inFrame = false;
        if (++drawn <= WarmUpFrames) return;
        allocatedBytes += bytes;
        if (measured == frameTicks.Length) Array.Resize(ref frameTicks, frameTicks.Length * 2);
        frameTicks[measured++] = update + draw;
        updateTicks += update;
        drawTicks += draw;
        worstTicks = Math.Max(worstTicks, update + draw);
        drawCalls += frameDrawCalls;
        textureBinds += frameTextureBinds;
    }

    public string Summary()
    {
        if (measured == 0) return $"{drawn} frames drawn: too few to measure after the first {WarmUpFrames}.";
        static string Ms(double ticks) => (ticks * 1000.0 / Stopwatch.Frequency).ToString("0.00", CultureInfo.InvariantCulture);
        static string Each(double total, int frames) => (total / frames).ToString("0.0", CultureInfo.InvariantCulture);
        return $"{measured} frames measured after the first {WarmUpFrames}: {Ms((double)(updateTicks + drawTicks) / measured)} ms of work per frame " +
            $"({Ms((double)updateTicks / measured)} update, {Ms((double)drawTicks / measured)} draw and present), p99 {Ms(Percentile(0.99))} ms, " +
            $"worst {Ms(worstTicks)} ms; {Each(drawCalls, measured)} draw calls, {Each(textureBinds, measured)} texture binds and {Each(allocatedBytes, measured)} managed bytes per frame";
    }

    /// <summary>The frame work that <paramref name="share"/> of the measured frames stay within (nearest rank).</summary>
    private long Percentile(double share)
    {
        var sorted = frameTicks.AsSpan(0, measured).ToArray();
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(share * measured);
        return sorted[Math.Clamp(rank - 1, 0, measured - 1)];
    }
}

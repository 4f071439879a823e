using System.Diagnostics;
using System.Globalization;

namespace WarWagon.Desktop;

/// <summary>
/// Measures the work of each frame: its updates (input and world tick) and its drawing up to and
/// including the present. The wait for the next 60 Hz slot is not counted, nor are the first
/// frames, which load textures, rasterise glyphs and compile code.
/// </summary>
internal sealed class FrameStats
{
    private const int WarmUpFrames = 30;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private long updateStart, drawStart, frameUpdateTicks, updateTicks, drawTicks, worstTicks;
    private int drawn, measured;

    public void BeginUpdate() => updateStart = clock.ElapsedTicks;
    public void EndUpdate() => frameUpdateTicks += clock.ElapsedTicks - updateStart;
    public void BeginDraw() => drawStart = clock.ElapsedTicks;

    public void EndDraw()
    {
        long draw = clock.ElapsedTicks - drawStart;
        long update = frameUpdateTicks;
        frameUpdateTicks = 0;
        if (++drawn <= WarmUpFrames) return;
        measured++;
        updateTicks += update;
        drawTicks += draw;
        worstTicks = Math.Max(worstTicks, update + draw);
    }

    public string Summary()
    {
        if (measured == 0) return $"{drawn} frames drawn: too few to measure after the first {WarmUpFrames}.";
        static string Ms(double ticks) => (ticks * 1000.0 / Stopwatch.Frequency).ToString("0.00", CultureInfo.InvariantCulture);
        return $"{measured} frames measured after the first {WarmUpFrames}: {Ms((double)(updateTicks + drawTicks) / measured)} ms of work per frame " +
            $"({Ms((double)updateTicks / measured)} update, {Ms((double)drawTicks / measured)} draw and present), worst {Ms(worstTicks)} ms";
    }
}

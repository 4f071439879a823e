using System.Diagnostics;
using System.Globalization;

namespace WarWagon.Desktop;

/// <summary>
/// Measures the work of each frame: its updates (input and world tick) and its drawing up to and
/// including the present. The wait for the next 60 Hz slot is not counted.
/// </summary>
internal sealed class FrameStats
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private long updateStart, drawStart, updateTicks, frameUpdateTicks, drawTicks, worstTicks;
    private int frames;

    public void BeginUpdate() => updateStart = clock.ElapsedTicks;
    public void EndUpdate() => frameUpdateTicks += clock.ElapsedTicks - updateStart;
    public void BeginDraw() => drawStart = clock.ElapsedTicks;

    public void EndDraw()
    {
        long draw = clock.ElapsedTicks - drawStart;
        drawTicks += draw;
        updateTicks += frameUpdateTicks;
        worstTicks = Math.Max(worstTicks, draw + frameUpdateTicks);
        frameUpdateTicks = 0;
        frames++;
    }

    public string Summary()
    {
        if (frames == 0) return "No frame was drawn.";
        static string Ms(double ticks) => (ticks * 1000.0 / Stopwatch.Frequency).ToString("0.00", CultureInfo.InvariantCulture);
        return $"{frames} frames drawn: {Ms((double)(updateTicks + drawTicks) / frames)} ms of work per frame " +
            $"({Ms((double)updateTicks / frames)} update, {Ms((double)drawTicks / frames)} draw and present), worst {Ms(worstTicks)} ms";
    }
}

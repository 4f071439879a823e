/*
 * Covers saving, loading and fitting of WindowPlacement. The file tests use a folder path unique
 * to the test instance, removed in Dispose, and count entries in the static Log, which the
 * constructor empties and mutes first.
 */
using WarWagon.Engine;

namespace WarWagon.Desktop.Tests;

/// <summary>The window's size and place between runs: kept, and never in the way when the file is missing or bad.</summary>
public sealed class WindowPlacementTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "ww-window-" + Guid.NewGuid().ToString("N"));
    private string file => WindowPlacement.FileIn(dir);

    public WindowPlacementTests()
    {
        Log.Clear();
        Log.echoToConsole = false;
    }

    public void Dispose()
    {
        Log.echoToConsole = true;
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void A_placement_is_kept_beside_the_save_and_read_back()
    {
        var placement = new WindowPlacement { x = 40, y = 30, width = 450, height = 800, fullScreen = true };
        // The constructor only chooses a path and creates nothing, so Save has to make the missing
        // folders itself.
        placement.Save(file);

        Assert.Equal(Path.Combine(dir, "Data", "Window.json"), file);
        Assert.Equal(placement, WindowPlacement.Load(file));
        Assert.Empty(Log.messages);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("{ \"x\": 10, \"wid", 1)]
    [InlineData("[1, 2]", 1)]
    [InlineData("{ \"x\": 10, \"y\": 10 }", 1)]
    [InlineData("{ \"width\": -5, \"height\": 800 }", 1)]
    public void A_missing_file_is_silent_and_a_damaged_one_warns_once(string? text, int warnings)
    {
        // Null text means no file is written, the normal first run: Load returns null without a
        // warning. The other texts are cut-off JSON, the wrong JSON type, a missing size and a
        // negative size.
        if (text != null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }
        Assert.Null(WindowPlacement.Load(file));
        Assert.Equal(warnings, Log.messageLevels.Count(level => level == LogLevel.Warning));
    }

    /// <summary>
    /// The display is 1280 by 1024. A 450 by 800 window at 1500, 900 moves to 1280 - 450 = 830 and
    /// 1024 - 800 = 224, keeping its size; negative positions become 0.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 450, 800, 100, 50, 450, 800)]   // fits: as kept
    [InlineData(1500, 900, 450, 800, 830, 224, 450, 800)] // off the right and bottom: pulled back on
    [InlineData(-200, -10, 450, 800, 0, 0, 450, 800)]
    [InlineData(0, 0, 2000, 3000, 0, 0, 1280, 1024)]      // larger than the display: shrunk to it
    public void A_kept_place_is_moved_onto_the_display(int x, int y, int w, int h, int fx, int fy, int fw, int fh)
    {
        var fitted = new WindowPlacement { x = x, y = y, width = w, height = h }.FittedTo(1280, 1024);
        Assert.Equal((fx, fy, fw, fh), (fitted.x, fitted.y, fitted.width, fitted.height));
    }
}

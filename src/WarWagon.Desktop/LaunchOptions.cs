using System.Globalization;

namespace WarWagon.Desktop;

/// <summary>The executable's command line.</summary>
internal sealed record LaunchOptions
{
    public const string Usage = "Usage: WarWagon [--frames N [--screenshot FILE]] [--data-dir DIR] [--seed N] [--demo [NAME]] [--show PANEL] [--tour DIR]";

    /// <summary>Frames to play before exiting; null plays until the window closes.</summary>
    public int? frames { get; init; }

    /// <summary>PNG file that receives the window's picture after the last frame.</summary>
    public string? screenshot { get; init; }

    /// <summary>Folder of the save; null keeps the default.</summary>
    public string? dataDir { get; init; }

    public int? seed { get; init; }
    /// <summary>The demo scene to show instead of the game (one of <see cref="DemoNames"/>; "drive" with a bare --demo); null for the game.</summary>
    public string? demo { get; init; }
    /// <summary>A panel of the game to open right after start-up, for a look at it (see the README).</summary>
    public string? show { get; init; }
    public bool help { get; init; }
    /// <summary>Folder that receives the screenshot tour of every page and panel in both languages; null for none.</summary>
    public string? tour { get; init; }

    /// <summary>The demo pages by name.</summary>
    public static readonly string[] DemoNames = Demo.DemoScenes.names.ToArray();

    /// <summary>The options, or null with <paramref name="error"/> saying what is wrong. Touches no file.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string error)
    {
        var options = new LaunchOptions();
        error = "";
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            string? value = i + 1 < args.Count ? args[i + 1] : null;
            switch (name)
            {
                case "--demo" when value != null && DemoNames.Contains(value): options = options with { demo = value }; break;
                case "--demo" when value != null && !value.StartsWith('-'):
                    error = $"There is no demo '{value}'; the demos are: {string.Join(", ", DemoNames)}.";
                    return null;
                case "--demo": options = options with { demo = Demo.DemoScenes.Default }; continue;
                case "--help" or "-h": options = options with { help = true }; continue;
                case "--frames" or "--screenshot" or "--data-dir" or "--seed" or "--show" or "--tour" when value == null:
                    error = $"{name} needs a value.";
                    return null;
                case "--frames" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) && frames > 0:
                    options = options with { frames = frames };
                    break;
                case "--frames":
                    error = $"--frames takes a positive whole number, not '{value}'.";
                    return null;
                case "--seed" when int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed):
                    options = options with { seed = seed };
                    break;
                case "--seed":
                    error = $"--seed takes a whole number, not '{value}'.";
                    return null;
                case "--screenshot" or "--data-dir" or "--tour" when value!.Trim().Length == 0:
                    error = $"{name} needs a name, not an empty text.";
                    return null;
                case "--screenshot": options = options with { screenshot = value }; break;
                case "--data-dir": options = options with { dataDir = value }; break;
                case "--show": options = options with { show = value }; break;
                case "--tour": options = options with { tour = value }; break;
                default:
                    error = $"Unknown argument '{name}'.";
                    return null;
            }
            i++;
        }
        if (options.screenshot != null && options.frames == null)
        {
            error = "--screenshot needs --frames N: the picture is taken after frame N.";
            return null;
        }
        return options;
    }

    /// <summary>
    /// Makes sure the screenshot can be written before the run: false, with
    /// <paramref name="error"/>, for a path that is a folder, a folder that cannot be made or a
    /// file that cannot be written. A missing folder is made, and <paramref name="note"/> says so.
    /// </summary>
    public bool PrepareScreenshot(out string error, out string? note)
    {
        error = "";
        note = null;
        if (screenshot == null) return true;
        string file = Path.GetFullPath(screenshot);
        if (Directory.Exists(file))
        {
            error = $"--screenshot {screenshot} is a folder; give the name of a PNG file.";
            return false;
        }
        string folder = Path.GetDirectoryName(file)!;
        try
        {
            if (!Directory.Exists(folder))
            {
                Directory.CreateDirectory(folder);
                note = $"Made the folder {folder} for the screenshot.";
            }
            // Open it for writing now (and leave no file behind), so the run does not end on it.
            if (File.Exists(file)) new FileStream(file, FileMode.Open, FileAccess.Write).Dispose();
            else new FileStream(file, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"--screenshot {screenshot} cannot be written ({e.Message}).";
            return false;
        }
        return true;
    }
}

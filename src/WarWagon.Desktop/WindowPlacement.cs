using System.Text.Json;
using WarWagon.Engine;

namespace WarWagon.Desktop;

/// <summary>
/// Where the window was and how large, kept between runs in <c>Data/Window.json</c> beside the
/// save (not in it: it belongs to this machine's screen, not to the player's progress). A missing
/// file is a first run and says nothing; a damaged one logs one warning, and the window opens at
/// its default size and place.
/// </summary>
internal sealed record WindowPlacement
{
    public const string FileName = "Window.json";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    /// <summary>Left edge of the window's inside on the desktop, in screen pixels.</summary>
    public int x { get; init; }
    public int y { get; init; }
    /// <summary>Size of the window's inside (the picture) when not full screen.</summary>
    public int width { get; init; }
    public int height { get; init; }
    public bool fullScreen { get; init; }

    /// <summary>The file in the save folder <paramref name="dataDir"/> (the folder that holds <c>Data/</c>).</summary>
    public static string FileIn(string dataDir) => Path.Combine(dataDir, "Data", FileName);

    /// <summary>The placement kept in <paramref name="file"/>; null when there is none or it cannot be used.</summary>
    public static WindowPlacement? Load(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            var placement = JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(file), Json);
            if (placement != null && placement.width > 0 && placement.height > 0) return placement;
            Log.Warning($"{file} holds no window size; the window opens at its default size and place.");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} cannot be read ({e.Message}); the window opens at its default size and place.");
        }
        return null;
    }

    /// <summary>Writes the placement to <paramref name="file"/>; a failure is logged and lost, it only costs the place.</summary>
    public void Save(string file)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, JsonSerializer.Serialize(this, Json));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's size and place cannot be kept in {file} ({e.Message}).");
        }
    }

    /// <summary>This placement moved and shrunk as needed to lie on a display of <paramref name="displayWidth"/> × <paramref name="displayHeight"/>.</summary>
    public WindowPlacement FittedTo(int displayWidth, int displayHeight)
    {
        int w = Math.Clamp(width, 1, Math.Max(1, displayWidth)), h = Math.Clamp(height, 1, Math.Max(1, displayHeight));
        return this with { width = w, height = h, x = Math.Clamp(x, 0, Math.Max(0, displayWidth - w)), y = Math.Clamp(y, 0, Math.Max(0, displayHeight - h)) };
    }
}

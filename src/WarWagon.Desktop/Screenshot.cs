using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace WarWagon.Desktop;

/// <summary>Writes what the back buffer holds now (before it is presented) to a PNG file.</summary>
internal static class Screenshot
{
    public static void Save(GraphicsDevice device, string file)
    {
        int width = device.PresentationParameters.BackBufferWidth, height = device.PresentationParameters.BackBufferHeight;
        var pixels = new XnaColor[width * height];
        device.GetBackBufferData(pixels);
        for (int i = 0; i < pixels.Length; i++) pixels[i].A = 255;
        using var picture = new Texture2D(device, width, height);
        picture.SetData(pixels);
        // The folder was made and the file tried before the run (LaunchOptions.PrepareScreenshot).
        try
        {
            using var stream = File.Create(file);
            picture.SaveAsPng(stream, width, height);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error($"Screenshot cannot be written to {file} ({e.Message}).");
            return;
        }
        Engine.Log.Info($"Screenshot {width}x{height} written to {file}");
    }
}

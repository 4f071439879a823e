using FontStashSharp;
using WarWagon.Engine;

namespace WarWagon.Desktop;

/// <summary>
/// The game's one font, Resources/Fonts/GameFont.ttf. When it is missing the error is logged and
/// a system font with Chinese glyphs stands in, if the machine has one.
/// </summary>
internal static class GameFont
{
    private const string ResourcePath = "Fonts/GameFont";

    private static readonly string[] SystemFallbacks =
    {
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
    };

    /// <summary>The font, or null (text is then not drawn) when neither it nor a fallback exists.</summary>
    public static FontSystem? Load()
    {
        var file = Resources.Locate(ResourcePath, ".ttf");
        if (file == null)
        {
            file = SystemFallbacks.FirstOrDefault(File.Exists);
            Log.Error($"The game font {Path.Combine(Resources.root, ResourcePath)}.ttf is missing; " +
                (file == null ? "no system font stands in, so no text is drawn." : $"using {file} instead."));
            if (file == null) return null;
        }
        var fonts = new FontSystem(new FontSystemSettings { TextureWidth = 2048, TextureHeight = 2048 });
        fonts.AddFont(File.ReadAllBytes(file));
        return fonts;
    }
}

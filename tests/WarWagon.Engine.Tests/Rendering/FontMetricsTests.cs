/*
 * Checks that FontMetrics, which needs no window, measures text as FontStashSharp does from the
 * same font file. The comparison has no tolerance, so both must round alike at each listed size,
 * the fractional 40.5 included.
 */
using FontStashSharp;

namespace WarWagon.Engine.Tests.Rendering;

public sealed class FontMetricsTests
{
    /// <summary>
    /// Read from the test's output folder, so the build must copy the font there.
    /// </summary>
    private static readonly string FontFile = Path.Combine(AppContext.BaseDirectory, "Rendering", "Fixtures", "GameFont.ttf");

    public static TheoryData<float> Sizes => new() { 24f, 36f, 40.5f, 48f, 60f, 70f, 96f };

    // Latin with kerning pairs, digits and signs, Chinese, mixed lines as the tables have them.
    private static readonly string[] Lines =
    {
        "Hello, World", "AVAVA Ty. We'll", "Lv.12  +25%", "WAVE 3/10 (x2)",
        "攻击力 +25", "生命值提升，金币翻倍！", "第3关：获得宝箱×2", "Gold 金币 1,250",
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void HeadlessTextMeasuresAsTheWindowsFontLibraryDoes(float fontSize)
    {
        var fonts = new FontSystem();
        fonts.AddFont(File.ReadAllBytes(FontFile));
        var window = fonts.GetFont(fontSize);
        var headless = FontMetrics.FromFile(FontFile);

        foreach (var line in Lines)
        {
            Assert.Equal(window.MeasureString(line).X, headless.Measure(line, 0, line.Length, fontSize).X);
            // Starting at index 2 must match the cut string, so kerning with the character before
            // the range must not count.
            Assert.Equal(window.MeasureString(line[2..]).X, headless.Measure(line, 2, line.Length - 2, fontSize).X);
        }
        Assert.Equal(window.LineHeight, headless.LineHeight(fontSize));
    }
}

/*
 * Checks what a text label draws and how it lays itself out again when its properties change. Each
 * case gets a fresh world with one label; a test sets properties, then reads either the label's
 * layout results or the text calls recorded from a frame. Recorded origins count y downwards from
 * the top of the screen, so expected screen heights are converted first.
 */
using System.Numerics;

namespace WarWagon.Engine.Tests.UI;

[Collection("World")]
public sealed class TextTests : IDisposable
{
    private readonly World world = new();
    private readonly Text label;

    // A 200 × 100 label with its bottom-left corner at screen point (100, 100), size 10 text.
    public TextTests()
    {
        label = Ui.Box("Label", Ui.Canvas(), 100, 100, 200, 100).gameObject.AddComponent<Text>();
        label.fontSize = 10;
    }

    public void Dispose() => world.Dispose();

    private List<DrawRecorder.TextCall> Drawn() => DrawRecorder.Frame(world).Of<DrawRecorder.TextCall>().ToList();

    /// <summary>
    /// "ab" at size 10 measures 11 × 12.5 px. Centred in the label it starts at 100 + (200 - 11) /
    /// 2 = 194.5, with its top at 150 + 6.25 = 156.25. The lower right case gives 300 - 11 = 289
    /// and 100 + 12.5 = 112.5.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 100, 200)]
    [InlineData(TextAnchor.MiddleCenter, 194.5f, 156.25f)]
    [InlineData(TextAnchor.LowerRight, 289, 112.5f)]
    [InlineData(TextAnchor.LowerCenter, 194.5f, 112.5f)]
    public void AlignmentPlacesTheLineInTheRectangle(TextAnchor alignment, float lineLeft, float lineTopOnScreen)
    {
        label.text = "ab";
        label.alignment = alignment;
        var call = Assert.Single(Drawn());
        Assert.Equal(new Vector2(lineLeft, Ui.DesignY(lineTopOnScreen)), call.origin);
    }

    [Fact]
    public void ColourTagsDrawTheirPartsInTheirColourWithTheLabelsAlpha()
    {
        label.text = "a<color=#FF0000>b</color>c";
        label.color = new Color(1, 1, 1, 0.5f);
        // Each coloured part is a draw call of its own, 5.5 px after the last. The tag replaces
        // the label's red, green and blue, while the alpha of 0.5 still applies.
        Assert.Equal(
            [("a", new Color(1, 1, 1, 0.5f), 100f), ("b", new Color(1, 0, 0, 0.5f), 105.5f), ("c", new Color(1, 1, 1, 0.5f), 111f)],
            Drawn().Select(c => (c.text, c.color, c.origin.X)));
    }

    [Fact]
    public void WrappedLinesAdvanceByLineHeightTimesSpacing()
    {
        label.rectTransform.sizeDelta = new Vector2(60, 100);
        label.lineSpacing = 1.5f;
        label.text = "hello world";
        // The label's top stays at screen y 200, which is 1720 from the top, and the second line
        // lies 12.5 × 1.5 = 18.75 further down.
        Assert.Equal([("hello", 1720f), ("world", 1720f + 18.75f)], Drawn().Select(c => (c.text, c.origin.Y)));
    }

    [Fact]
    public void TheLayoutFollowsChangesOfTextAndWidth()
    {
        label.text = "hello";
        Assert.Equal(1, label.lineCount);
        label.text = "hello hello hello hello";
        // 23 characters take 126.5 px and fit in 200. At width 60 even two words need 60.5 px, so
        // each word gets a line, until overflow turns wrapping off.
        Assert.Equal(1, label.lineCount);
        label.rectTransform.sizeDelta = new Vector2(60, 100);
        Assert.Equal(4, label.lineCount);
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        Assert.Equal(1, label.lineCount);
    }

    [Fact]
    public void BestFitTakesTheLargestSizeThatFits()
    {
        label.rectTransform.sizeDelta = new Vector2(100, 30);
        label.text = "hello world";
        label.resizeTextForBestFit = true;
        // The search may go above the label's own font size of 10; this is its upper limit.
        label.resizeTextMaxSize = 40;
        // Size 16 fits one line of 96.8 px; from 17 on the text wraps into two lines, too high for 30 px.
        Assert.Equal(16f, label.drawnFontSize);
        Assert.All(Drawn(), c => Assert.Equal(16f, c.fontSize));
    }

    [Fact]
    public void DrawingAnUnchangedInterfaceAllocatesNothing()
    {
        label.text = "Lv.5 <color=#D3F757>+15%</color> 攻击力";
        var image = Ui.Image("Bar", label, 0, 0, 50, 10);
        image.type = ImageType.Filled;
        image.fillAmount = 0.5f;
        new GameObject("Camera").AddComponent<Camera>();
        // One full frame runs before the count starts, so that one-time allocations are not
        // charged to the loop.
        world.Tick(1 / 60f);
        world.Render();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            // Assigning equal text must not cause a new parse or layout that allocates.
            label.text = "Lv.5 <color=#D3F757>+15%</color> 攻击力";
            world.Tick(1 / 60f);
            world.Render();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

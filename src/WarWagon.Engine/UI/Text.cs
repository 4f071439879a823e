using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// A text label in its rectangle: font size, alignment, colour, wrapping, line spacing, and
/// optionally the largest font size (within limits) at which the text fits. Colour tags in the
/// text (<see cref="RichTextParser"/>) colour parts of it; a tag's colour keeps the label's
/// alpha, so fades reach it. Text is measured through the platform's graphics. The layout is kept
/// until the text, a setting or the rectangle's size changes, so an unchanged label costs no
/// measuring and no allocation when drawn.
/// </summary>
public sealed class Text : Graphic
{
    private readonly List<TextRun> runs = new();
    private readonly TextLayout layout = new();
    private string content = "";
    private float size = 36f, spacing = 1f;
    private HorizontalWrapMode wrapMode = HorizontalWrapMode.Wrap;
    private bool richText = true, bestFit;
    private int minSize = 10, maxSize = 40;
    private bool runsStale = true, layoutStale = true;
    private Vector2 laidOutSize;

    public string text
    {
        get => content;
        set
        {
            value ??= "";
            if (content == value) return;
            content = value;
            runsStale = layoutStale = true;
            LayoutRebuilder.MarkDirty(gameObject);
        }
    }

    public float fontSize { get => size; set => Change(ref size, value); }
    public float lineSpacing { get => spacing; set => Change(ref spacing, value); }
    public HorizontalWrapMode horizontalOverflow { get => wrapMode; set => Change(ref wrapMode, value); }
    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;

    public bool supportRichText
    {
        get => richText;
        set
        {
            if (richText == value) return;
            richText = value;
            runsStale = layoutStale = true;
        }
    }

    /// <summary>Use the largest whole font size from <see cref="resizeTextMinSize"/> to <see cref="resizeTextMaxSize"/> at which the text fits its rectangle, instead of <see cref="fontSize"/>.</summary>
    public bool resizeTextForBestFit { get => bestFit; set => Change(ref bestFit, value); }
    public int resizeTextMinSize { get => minSize; set => Change(ref minSize, value); }
    public int resizeTextMaxSize { get => maxSize; set => Change(ref maxSize, value); }

    /// <summary>Number of lines the text takes in its rectangle.</summary>
    public int lineCount => LaidOut(rectTransform.rect).lines.Count;

    /// <summary>Height of all lines in the rectangle's width.</summary>
    public float preferredHeight => LaidOut(rectTransform.rect).height;

    /// <summary>The font size the text is drawn at (differs from <see cref="fontSize"/> with best fit).</summary>
    public float drawnFontSize => LaidOut(rectTransform.rect).fontSize;

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        layoutStale = true;
        LayoutRebuilder.MarkDirty(gameObject);
    }

    protected override void OnDraw(IGraphics graphics, in Matrix3x2 localToDesign, Rect rect, Color drawColor)
    {
        if (content.Length == 0) return;
        var laidOut = LaidOut(rect);
        int column = (int)alignment % 3, row = (int)alignment / 3;
        float advance = laidOut.lineHeight * spacing;
        float top = (rect.height - laidOut.height) * row * 0.5f;
        for (int i = 0; i < laidOut.lines.Count; i++)
        {
            var line = laidOut.lines[i];
            float lineX = rect.xMin + (rect.width - line.width) * column * 0.5f;
            float lineY = rect.yMax - top - i * advance;
            for (int p = line.firstPiece; p < line.firstPiece + line.pieceCount; p++)
            {
                var piece = laidOut.pieces[p];
                var pieceToLocal = new Matrix3x2(1, 0, 0, -1, lineX + piece.x, lineY);
                graphics.DrawText(content, piece.start, piece.length, laidOut.fontSize, pieceToLocal * localToDesign, RunColor(runs[piece.run], drawColor));
            }
        }
    }

    private Color RunColor(TextRun run, Color drawColor) => run.color is { } c
        ? new Color(c.r * tint.r, c.g * tint.g, c.b * tint.b, c.a * drawColor.a)
        : drawColor;

    private TextLayout LaidOut(Rect rect)
    {
        if (runsStale)
        {
            RichTextParser.Parse(content, richText, runs);
            runsStale = false;
        }
        bool wraps = wrapMode == HorizontalWrapMode.Wrap;
        bool resized = bestFit ? rect.size != laidOutSize : wraps && rect.width != laidOutSize.X;
        if (!layoutStale && !resized) return layout;

        var measure = gameObject.world.platform.graphics;
        float maxWidth = wraps ? rect.width : float.PositiveInfinity;
        if (bestFit) BuildBestFit(measure, rect, maxWidth);
        else layout.Build(measure, content, runs, size, maxWidth, spacing);
        laidOutSize = rect.size;
        layoutStale = false;
        return layout;
    }

    private void BuildBestFit(IGraphics measure, Rect rect, float maxWidth)
    {
        int low = minSize, high = maxSize, best = minSize;
        while (low <= high)
        {
            int mid = (low + high) / 2;
            layout.Build(measure, content, runs, mid, maxWidth, spacing);
            if (layout.height <= rect.height && layout.width <= rect.width) { best = mid; low = mid + 1; }
            else high = mid - 1;
        }
        if (layout.fontSize != best) layout.Build(measure, content, runs, best, maxWidth, spacing);
    }
}

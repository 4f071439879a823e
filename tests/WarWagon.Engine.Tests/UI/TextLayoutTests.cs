
/*
 * Checks how rich text is cut into pieces and lines, without a world or a label. Each test parses
 * a source string into runs, lays them out at size 10 with a headless measure, and compares the
 * resulting lines or piece positions.
 */
namespace WarWagon.Engine.Tests.UI;

public sealed class TextLayoutTests
{
    // At size 10 the headless measure gives Latin characters 5.5 px, Chinese ones 10 px, lines 12.5 px.
    private const float Size = 10f;

    private static (TextLayout layout, string text) Build(string source, float maxWidth)
    {
        var runs = new List<TextRun>();
        RichTextParser.Parse(source, richText: true, runs);
        var layout = new TextLayout();
        layout.Build(new NullGraphics(), source, runs, Size, maxWidth, lineSpacing: 1f);
        return (layout, source);
    }

    /// <summary>
    /// Joins the pieces of each line and puts "|" between lines. Piece offsets index the source
    /// with its tags still in it, so the text must be cut from that same string.
    /// </summary>
    private static string Lines(string source, float maxWidth)
    {
        var (layout, text) = Build(source, maxWidth);
        return string.Join("|", layout.lines.Select(line =>
            string.Concat(Enumerable.Range(line.firstPiece, line.pieceCount).Select(p => text.Substring(layout.pieces[p].start, layout.pieces[p].length)))));
    }

    /// <summary>
    /// "hello world" is 11 × 5.5 = 60.5 px, so it breaks at 60 and fits at 61. Tags take no width:
    /// "abcd" is 22 px and fits in 25. Spaces at a line's end are dropped.
    /// </summary>
    [Theory]
    [InlineData("hello world", float.PositiveInfinity, "hello world")]
    [InlineData("hello world", 60, "hello|world")]
    [InlineData("hello world", 61, "hello world")]
    [InlineData("a b c d", 23, "a b|c d")]
    [InlineData("中文字符测试", 35, "中文字|符测试")]
    [InlineData("abcdefghij", 30, "abcde|fghij")]
    [InlineData("line1\nline2", float.PositiveInfinity, "line1|line2")]
    [InlineData("a\n\nb", 100, "a||b")]
    [InlineData("Lv.5 攻击力+15%", 60, "Lv.5 攻击力|+15%")]
    [InlineData("ab<color=#FF0000>cd</color> ef", 25, "abcd|ef")]
    [InlineData("trailing   ", 100, "trailing")]
    [InlineData("", 100, "")]
    public void LinesBreakBetweenWordsAndChineseCharactersWithinTheWidth(string text, float maxWidth, string expected) =>
        Assert.Equal(expected, Lines(text, maxWidth));

    [Fact]
    public void PiecesFollowEachOtherAndLinesStackByTheLineHeight()
    {
        var (layout, _) = Build("a<color=#FF0000>bb</color>c\nd", float.PositiveInfinity);
        // A colour change starts a new piece where the last one ended, and x returns to 0 on the
        // second line.
        Assert.Equal([(0f, 5.5f), (5.5f, 11f), (16.5f, 5.5f), (0f, 5.5f)], layout.pieces.Select(p => (p.x, p.width)));
        Assert.Equal(22f, layout.width);
        Assert.Equal(25f, layout.height);
    }
}

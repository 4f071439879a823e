namespace WarWagon.Engine;

/// <summary>
/// Breaks runs of text into lines no wider than a width, measuring through <see cref="IGraphics.MeasureText"/>.
/// Lines break at newlines, between words, and between any two characters of Chinese (and other
/// wide) script; a word wider than the whole line is broken between its characters. Spaces at the
/// end of a line do not count. Each line is a list of pieces, one per stretch of one run, which are
/// drawn with one text call each. The lists are reused, so building again allocates nothing once
/// they have grown.
/// </summary>
public sealed class TextLayout
{
    /// <summary><paramref name="pieceCount"/> pieces from <paramref name="firstPiece"/>, <paramref name="width"/> pixels wide.</summary>
    public readonly record struct Line(int firstPiece, int pieceCount, float width);

    /// <summary>Source characters drawn as one call: run index, and offset from the line's start.</summary>
    public readonly record struct Piece(int start, int length, int run, float x, float width);

    private enum TokenKind { Word, Breakable, Space, Newline }

    private readonly record struct Token(TokenKind kind, int run, int start, int length, float width);

    private const float FitTolerance = 0.01f;

    private readonly List<Token> tokens = new();
    private readonly List<Piece> pieceList = new();
    private readonly List<Line> lineList = new();
    private IGraphics graphics = null!;
    private string text = "";

    public IReadOnlyList<Line> lines => lineList;
    public IReadOnlyList<Piece> pieces => pieceList;
    public float fontSize { get; private set; }
    public float lineHeight { get; private set; }
    /// <summary>The widest line.</summary>
    public float width { get; private set; }
    /// <summary>All lines: one line height, then one line advance (line height × spacing) per further line.</summary>
    public float height { get; private set; }

    public void Build(IGraphics measure, string source, List<TextRun> runs, float size, float maxWidth, float lineSpacing)
    {
        graphics = measure;
        text = source;
        fontSize = size;
        lineHeight = width = height = 0f;
        tokens.Clear();
        pieceList.Clear();
        lineList.Clear();
        for (int r = 0; r < runs.Count; r++) Tokenize(r, runs[r], maxWidth);
        BreakLines(maxWidth);
        if (lineList.Count > 0) height = lineHeight + (lineList.Count - 1) * lineHeight * lineSpacing;
    }

    private static bool IsSpace(char c) => c != '\n' && char.IsWhiteSpace(c);

    // Characters of wide scripts (CJK and beyond) may start or end a line anywhere.
    private static bool IsBreakable(char c) => c >= '\u2E80';

    private static int CharLength(string s, int i, int end) => char.IsHighSurrogate(s[i]) && i + 1 < end ? 2 : 1;

    private void Tokenize(int run, TextRun stretch, float maxWidth)
    {
        int i = stretch.start, end = stretch.start + stretch.length;
        while (i < end)
        {
            char c = text[i];
            int next;
            if (c == '\n')
            {
                tokens.Add(new Token(TokenKind.Newline, run, i, 1, 0f));
                i++;
                continue;
            }
            if (IsSpace(c))
            {
                for (next = i + 1; next < end && IsSpace(text[next]); next++) { }
                AddMeasured(TokenKind.Space, run, i, next - i);
            }
            else if (IsBreakable(c))
            {
                next = i + CharLength(text, i, end);
                AddMeasured(TokenKind.Breakable, run, i, next - i);
            }
            else
            {
                for (next = i + 1; next < end && !IsSpace(text[next]) && text[next] != '\n' && !IsBreakable(text[next]); next++) { }
                AddWord(run, i, next, maxWidth);
            }
            i = next;
        }
    }

    private void AddWord(int run, int start, int end, float maxWidth)
    {
        if (Measure(start, end - start) <= maxWidth + FitTolerance)
        {
            AddMeasured(TokenKind.Word, run, start, end - start);
            return;
        }
        for (int i = start; i < end;)
        {
            int length = CharLength(text, i, end);
            AddMeasured(TokenKind.Breakable, run, i, length);
            i += length;
        }
    }

    private void AddMeasured(TokenKind kind, int run, int start, int length) =>
        tokens.Add(new Token(kind, run, start, length, Measure(start, length)));

    private float Measure(int start, int length)
    {
        var size = graphics.MeasureText(text, start, length, fontSize);
        lineHeight = MathF.Max(lineHeight, size.Y);
        return size.X;
    }

    private void BreakLines(float maxWidth)
    {
        if (tokens.Count == 0) return;
        int lineStart = 0;
        float lineWidth = 0f;
        bool hasContent = false;
        for (int i = 0; i < tokens.Count;)
        {
            var token = tokens[i];
            if (token.kind == TokenKind.Newline)
            {
                EmitLine(lineStart, i);
                lineStart = ++i;
                lineWidth = 0f;
                hasContent = false;
                continue;
            }
            if (token.kind == TokenKind.Space)
            {
                lineWidth += token.width;
                i++;
                continue;
            }
            // A word continues across colour changes: the words of neighbouring runs stay together.
            int groupEnd = i + 1;
            float groupWidth = token.width;
            if (token.kind == TokenKind.Word)
                for (; groupEnd < tokens.Count && tokens[groupEnd].kind == TokenKind.Word; groupEnd++) groupWidth += tokens[groupEnd].width;
            if (hasContent && lineWidth + groupWidth > maxWidth + FitTolerance)
            {
                EmitLine(lineStart, i);
                lineStart = i;
                lineWidth = 0f;
            }
            lineWidth += groupWidth;
            hasContent = true;
            i = groupEnd;
        }
        EmitLine(lineStart, tokens.Count);
    }

    private void EmitLine(int first, int end)
    {
        while (end > first && tokens[end - 1].kind == TokenKind.Space) end--;
        int firstPiece = pieceList.Count;
        for (int k = first; k < end; k++)
        {
            var token = tokens[k];
            int last = pieceList.Count - 1;
            if (last >= firstPiece && pieceList[last].run == token.run && pieceList[last].start + pieceList[last].length == token.start)
                pieceList[last] = pieceList[last] with { length = pieceList[last].length + token.length };
            else
                pieceList.Add(new Piece(token.start, token.length, token.run, 0f, 0f));
        }
        float x = 0f;
        for (int p = firstPiece; p < pieceList.Count; p++)
        {
            float w = Measure(pieceList[p].start, pieceList[p].length);
            pieceList[p] = pieceList[p] with { x = x, width = w };
            x += w;
        }
        lineList.Add(new Line(firstPiece, pieceList.Count - firstPiece, x));
        width = MathF.Max(width, x);
    }
}

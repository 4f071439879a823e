namespace WarWagon.Engine;

/// <summary>
/// Finds the colour tags in a label's text. A tag is <c>&lt;color=#RRGGBB&gt;</c> or
/// <c>&lt;color=#RRGGBBAA&gt;</c> closed by <c>&lt;/color&gt;</c>; tags nest, the inner colour
/// winning until it closes and the outer one resuming after it. A tag that is malformed, never
/// closed, or closes nothing stays in the text as literal characters. Parsing reuses its working
/// lists, so a label whose tagged text changes every frame allocates nothing once they have grown.
/// </summary>
public static class RichTextParser
{
    private const string OpenPrefix = "<color=";
    private const string CloseTag = "</color>";

    private readonly record struct Tag(int start, int length, Color color, bool opens, bool matched);

    // Working lists of one parse; labels are laid out on the thread that draws them.
    [ThreadStatic] private static List<Tag>? tagScratch;
    [ThreadStatic] private static Stack<int>? openTagScratch;
    [ThreadStatic] private static Stack<Color>? colourScratch;

    /// <summary>Fills <paramref name="runs"/> with the visible stretches of <paramref name="text"/>, in order, without the tags.</summary>
    public static void Parse(string text, bool richText, List<TextRun> runs)
    {
        runs.Clear();
        if (!richText || !text.Contains('<'))
        {
            if (text.Length > 0) runs.Add(new TextRun(0, text.Length, null));
            return;
        }

        var matched = MatchTags(text);
        var open = colourScratch ??= new Stack<Color>();
        open.Clear();
        int cursor = 0;
        for (int i = 0; i < matched.Count; i++)
        {
            var tag = matched[i];
            if (!tag.matched) continue;
            AddRun(runs, cursor, tag.start, open);
            if (tag.opens) open.Push(tag.color);
            else open.Pop();
            cursor = tag.start + tag.length;
        }
        AddRun(runs, cursor, text.Length, open);
    }

    // Every well-formed tag in order; an opening tag is matched by the next closing tag that is not taken by a later opening one.
    private static List<Tag> MatchTags(string text)
    {
        var found = tagScratch ??= new List<Tag>();
        var open = openTagScratch ??= new Stack<int>();
        found.Clear();
        open.Clear();
        for (int i = text.IndexOf('<'); i >= 0; i = text.IndexOf('<', i + 1))
        {
            if (TryReadOpening(text, i, out int length, out var color))
            {
                open.Push(found.Count);
                found.Add(new Tag(i, length, color, opens: true, matched: false));
            }
            else if (open.Count > 0 && string.Compare(text, i, CloseTag, 0, CloseTag.Length, StringComparison.OrdinalIgnoreCase) == 0)
            {
                int opening = open.Pop();
                found[opening] = found[opening] with { matched = true };
                found.Add(new Tag(i, CloseTag.Length, default, opens: false, matched: true));
            }
        }
        return found;
    }

    private static bool TryReadOpening(string text, int at, out int length, out Color color)
    {
        length = 0;
        color = default;
        if (string.Compare(text, at, OpenPrefix, 0, OpenPrefix.Length, StringComparison.OrdinalIgnoreCase) != 0) return false;
        int valueStart = at + OpenPrefix.Length;
        int end = text.IndexOf('>', valueStart);
        if (end < 0 || valueStart >= text.Length || text[valueStart] != '#') return false;
        if (!Color.TryParseHex(text.AsSpan(valueStart, end - valueStart), out color)) return false;
        length = end - at + 1;
        return true;
    }

    private static void AddRun(List<TextRun> runs, int start, int end, Stack<Color> colours)
    {
        if (end > start) runs.Add(new TextRun(start, end - start, colours.Count > 0 ? colours.Peek() : null));
    }
}

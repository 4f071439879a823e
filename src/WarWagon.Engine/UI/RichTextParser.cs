namespace WarWagon.Engine;

/// <summary>
/// Finds the colour tags in a label's text. A tag is <c>&lt;color=#RRGGBB&gt;</c> or
/// <c>&lt;color=#RRGGBBAA&gt;</c> closed by <c>&lt;/color&gt;</c>; tags nest, the inner colour
/// winning until it closes and the outer one resuming after it. A tag that is malformed, never
/// closed, or closes nothing stays in the text as literal characters.
/// </summary>
public static class RichTextParser
{
    private const string OpenPrefix = "<color=";
    private const string CloseTag = "</color>";

    private readonly record struct Tag(int start, int length, Color color, bool opens, bool matched);

    /// <summary>Fills <paramref name="runs"/> with the visible stretches of <paramref name="text"/>, in order, without the tags.</summary>
    public static void Parse(string text, bool richText, List<TextRun> runs)
    {
        runs.Clear();
        if (!richText || !text.Contains('<'))
        {
            if (text.Length > 0) runs.Add(new TextRun(0, text.Length, null));
            return;
        }

        var tags = MatchTags(text);
        var colours = new Stack<Color>();
        int cursor = 0;
        foreach (var tag in tags)
        {
            if (!tag.matched) continue;
            AddRun(runs, cursor, tag.start, colours);
            if (tag.opens) colours.Push(tag.color);
            else colours.Pop();
            cursor = tag.start + tag.length;
        }
        AddRun(runs, cursor, text.Length, colours);
    }

    // Every well-formed tag in order; an opening tag is matched by the next closing tag that is not taken by a later opening one.
    private static List<Tag> MatchTags(string text)
    {
        var tags = new List<Tag>();
        var open = new Stack<int>();
        for (int i = text.IndexOf('<'); i >= 0; i = text.IndexOf('<', i + 1))
        {
            if (TryReadOpening(text, i, out int length, out var color))
            {
                open.Push(tags.Count);
                tags.Add(new Tag(i, length, color, opens: true, matched: false));
            }
            else if (open.Count > 0 && string.Compare(text, i, CloseTag, 0, CloseTag.Length, StringComparison.OrdinalIgnoreCase) == 0)
            {
                int opening = open.Pop();
                tags[opening] = tags[opening] with { matched = true };
                tags.Add(new Tag(i, CloseTag.Length, default, opens: false, matched: true));
            }
        }
        return tags;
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

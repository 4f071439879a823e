/*
 * Checks how RichTextParser splits text with colour tags into runs. Render parses a string and
 * writes the runs back as one line, with coloured text in braces, so each case is a pair of
 * strings. The parser works on plain strings and a list, so there is no world to set up or dispose
 * here.
 */
using System.Text;

namespace WarWagon.Engine.Tests.UI;

public sealed class RichTextParserTests
{
    /// <summary>The runs as text, coloured ones written {RRGGBBAA:text}.</summary>
    private static string Render(string text, bool richText = true)
    {
        // Runs point into the source text by start and length, and a tag vanishes because no run
        // covers it. In "a<color=#FF0000>b</color>c" the b is the run at 16 of length 1.
        // Neighbouring uncoloured runs join up unseen in the result, whereas a split coloured run
        // would show as two pairs of braces.
        var runs = new List<TextRun>();
        RichTextParser.Parse(text, richText, runs);
        var result = new StringBuilder();
        foreach (var run in runs)
        {
            var part = text.Substring(run.start, run.length);
            if (run.color is not { } c) result.Append(part);
            else result.Append($"{{{Byte(c.r):X2}{Byte(c.g):X2}{Byte(c.b):X2}{Byte(c.a):X2}:{part}}}");
        }
        return result.ToString();
    }

    /// <summary>
    /// Rounds, because a channel divided by 255 and multiplied again may come out just below the
    /// whole number, and a plain cast would then be one too low.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(channel * 255);

    /// <summary>
    /// Six digits give full alpha, eight carry their own. After an inner tag closes, the outer
    /// colour resumes as a new run, and tag names match in any case. The Chinese row checks that
    /// positions hold for text outside ASCII.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("a<color=#FF0000>b</color>c", "a{FF0000FF:b}c")]
    [InlineData("<color=#3e7700>+15%</color>", "{3E7700FF:+15%}")]
    [InlineData("<color=#11223344>x</color>", "{11223344:x}")]
    [InlineData("<color=#FF0000>a<color=#00FF00>b</color>c</color>d", "{FF0000FF:a}{00FF00FF:b}{FF0000FF:c}d")]
    [InlineData("<COLOR=#FF0000>x</Color>", "{FF0000FF:x}")]
    [InlineData("攻击<color=#D3F757>+15</color>%", "攻击{D3F757FF:+15}%")]
    public void ColourTagsColourTheirTextAndDisappear(string text, string expected) => Assert.Equal(expected, Render(text));

    /// <summary>
    /// A tag counts only as part of a pair. A bad opening tag, with five digits, no # or a colour
    /// name, leaves its closing tag without a partner, so both stay visible. A closing tag pairs
    /// with the nearest open one: of two openings and one closing, the outer opening is the one
    /// left as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>never closed", "<color=#FF0000>never closed")]
    [InlineData("closes nothing</color>", "closes nothing</color>")]
    [InlineData("<color=#GG0000>x</color>", "<color=#GG0000>x</color>")]
    [InlineData("<color=#FF000>x</color>", "<color=#FF000>x</color>")]
    [InlineData("<color=FF0000>x</color>", "<color=FF0000>x</color>")]
    [InlineData("<color=red>x</color>", "<color=red>x</color>")]
    [InlineData("<color=#FF0000 x</color>", "<color=#FF0000 x</color>")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<color=#FF0000>a<color=#00FF00>b</color>", "<color=#FF0000>a{00FF00FF:b}")]
    [InlineData("<color=#FF0000>a</color></color>", "{FF0000FF:a}</color>")]
    public void MalformedOrUnmatchedTagsStayAsText(string text, string expected) => Assert.Equal(expected, Render(text));

    /// <summary>
    /// The same kind of text would lose its tags and gain a colour with rich text on.
    /// </summary>
    [Fact]
    public void WithoutRichTextTagsAreText() =>
        Assert.Equal("a<color=#FF0000>b</color>", Render("a<color=#FF0000>b</color>", richText: false));
}

namespace WarWagon.Engine;

/// <summary>What a text label does with lines wider than its rectangle.</summary>
public enum HorizontalWrapMode
{
    /// <summary>Break them: between words, and between any two characters of Chinese text.</summary>
    Wrap,
    /// <summary>Let them run past the edges.</summary>
    Overflow,
}

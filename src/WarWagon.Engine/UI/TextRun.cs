namespace WarWagon.Engine;

/// <summary>A stretch of visible characters of one colour: <paramref name="length"/> characters of the source text from <paramref name="start"/>; no colour means the label's own.</summary>
public readonly record struct TextRun(int start, int length, Color? color);

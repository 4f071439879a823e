using SoundGen.Dsp;

namespace SoundGen.Music;

/// <summary>A chord named as in a lead sheet: a root, then "" (major), "m" (minor), "7" (dominant seventh) or "m7".</summary>
public sealed class Chord
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7], ["m"] = [0, 3, 7], ["7"] = [0, 4, 7, 10], ["m7"] = [0, 3, 7, 10],
    };

    public int RootPitchClass { get; }
    public IReadOnlyList<int> Intervals { get; }

    public Chord(string name)
    {
        RootPitchClass = Pitch.PitchClass(name, out int rest);
        Intervals = Qualities.TryGetValue(name[rest..], out int[]? intervals)
            ? intervals
            : throw new FormatException($"unknown chord quality in '{name}'");
    }

    /// <summary>The root in the octave starting at <paramref name="lowest"/>.</summary>
    public int Root(int lowest) => InRange(RootPitchClass, lowest);

    /// <summary>The chord tones, each placed in the octave starting at <paramref name="lowest"/>, low to high:
    /// chords that follow each other share or neighbour their notes, so the voices move smoothly.</summary>
    public int[] Voicing(int lowest) =>
        Intervals.Select(i => InRange(RootPitchClass + i, lowest)).Order().ToArray();

    private static int InRange(int pitchClass, int lowest) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;
}

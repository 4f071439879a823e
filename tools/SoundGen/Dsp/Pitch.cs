namespace SoundGen.Dsp;

/// <summary>Equal-tempered pitch: MIDI note numbers (A4 = 69 = 440 Hz) and note names such as "F#5".</summary>
public static class Pitch
{
    private static readonly Dictionary<char, int> Naturals = new()
    {
        ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11,
    };

    public static double Frequency(double midiNote) => 440 * Math.Pow(2, (midiNote - 69) / 12);

    public static double Frequency(string noteName) => Frequency(Midi(noteName));

    /// <summary>"C4" = 60; a '#' or 'b' after the letter raises or lowers a semitone.</summary>
    public static int Midi(string noteName)
    {
        int pitchClass = PitchClass(noteName, out int rest);
        if (!int.TryParse(noteName.AsSpan(rest), out int octave))
            throw new FormatException($"'{noteName}' has no octave");
        return 12 * (octave + 1) + pitchClass;
    }

    /// <summary>The pitch class (0 = C) of a note or chord name's root; <paramref name="rest"/> is where the root ends.</summary>
    public static int PitchClass(string name, out int rest)
    {
        if (name.Length == 0 || !Naturals.TryGetValue(name[0], out int pitchClass))
            throw new FormatException($"'{name}' does not start with a note letter");
        rest = 1;
        if (name.Length > 1 && name[1] is '#' or 'b')
        {
            pitchClass += name[1] == '#' ? 1 : -1;
            rest = 2;
        }
        return (pitchClass + 12) % 12;
    }
}

using SoundGen.Dsp;

namespace SoundGen.Music;

/// <summary>
/// Reads a part written as text. Tokens are <c>pitch:sixteenths</c>, where the pitch is a note name
/// ("F#5"), a number of semitones above a given root ("7"), or <c>r</c> for a rest. A '|' ends a bar,
/// and every bar must fill exactly <see cref="SixteenthsPerBar"/> sixteenths.
/// </summary>
public static class Notation
{
    public const int SixteenthsPerBar = 16;

    /// <param name="root">The MIDI note that numeric pitches count up from.</param>
    public static IEnumerable<NoteEvent> Parse(string text, double startBeat = 0, int root = 0, double velocity = 1)
    {
        var notes = new List<NoteEvent>();
        double beat = startBeat;
        string[] bars = text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        foreach (string bar in bars)
        {
            int filled = 0;
            foreach (string token in bar.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries))
            {
                string[] parts = token.Split(':');
                if (parts.Length != 2 || !int.TryParse(parts[1], out int sixteenths) || sixteenths <= 0)
                    throw new FormatException($"'{token}' is not pitch:sixteenths");
                if (parts[0] != "r")
                {
                    int midi = int.TryParse(parts[0], out int semitones) ? root + semitones : Pitch.Midi(parts[0]);
                    notes.Add(new NoteEvent(beat + filled / 4.0, sixteenths / 4.0, midi, velocity));
                }
                filled += sixteenths;
            }
            if (filled != SixteenthsPerBar)
                throw new FormatException($"the bar '{bar}' lasts {filled} sixteenths, not {SixteenthsPerBar}");
            beat += SixteenthsPerBar / 4.0;
        }
        return notes;
    }
}

namespace SoundGen.Music;

/// <summary>
/// Reads a drum part written one character per sixteenth: 'X' an accented hit, 'x' a normal one,
/// '.' silence; '|' separates bars for the eye. The hits carry no pitch: drums ignore it.
/// </summary>
public static class Rhythm
{
    public const double AccentVelocity = 1, NormalVelocity = 0.6;

    public static IEnumerable<NoteEvent> Parse(string steps, double startBeat = 0)
    {
        var hits = new List<NoteEvent>();
        int step = 0;
        foreach (char c in steps)
        {
            switch (c)
            {
                case 'X': hits.Add(new NoteEvent(startBeat + step / 4.0, 0.25, 0, AccentVelocity)); break;
                case 'x': hits.Add(new NoteEvent(startBeat + step / 4.0, 0.25, 0, NormalVelocity)); break;
                case '.': break;
                case '|': case ' ': continue;
                default: throw new FormatException($"'{c}' is not a drum step");
            }
            step++;
        }
        return hits;
    }
}

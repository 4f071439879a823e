namespace SoundGen.Music;

/// <summary>
/// The background loop, composed for the game: G major, 120 beats a minute, 24 bars of 4/4 in three
/// sections of 8 bars. A states the motif (a leap up from the tonic, then a run to the top); A' repeats it
/// and lands on the tonic; B climbs higher over new chords and ends on D7, whose last bar walks back up
/// into the first, so the loop has no end.
/// </summary>
public static class Song
{
    public const double BeatsPerMinute = 120;
    private const int BeatsPerBar = Notation.SixteenthsPerBar / 4;
    private const int BarsPerSection = 8;

    private static readonly string[] Chords =
    [
        "G", "D", "Em", "C", "G", "D", "C", "D",
        "G", "D", "Em", "C", "Am", "D", "G", "G",
        "C", "D", "Bm", "Em", "C", "D", "Am7", "D7",
    ];

    private const string Motif = """
        G5:3 D5:3 B4:2 D5:2 G5:2 A5:2 B5:2 | A5:6 F#5:2 D5:4 r:4 |
        G5:3 E5:3 B4:2 E5:2 G5:2 A5:2 B5:2 | C6:3 B5:3 G5:2 E5:4 r:4 |
        """;

    private const string Melody = Motif + """
        G5:3 D5:3 B4:2 D5:2 G5:2 A5:2 B5:2 | A5:3 B5:3 A5:2 F#5:2 D5:2 E5:2 F#5:2 |
        G5:3 E5:3 C5:2 E5:2 G5:2 A5:2 G5:2 | F#5:4 A5:4 D5:6 r:2 |
        """ + Motif + """
        C6:3 B5:3 A5:2 E5:2 A5:2 B5:2 C6:2 | D6:4 C6:2 B5:2 A5:4 F#5:4 |
        G5:8 D5:4 B4:4 | G5:6 r:4 B4:2 C5:2 D5:2 |
        E5:6 D5:2 C5:2 D5:2 E5:4 | F#5:6 E5:2 D5:2 E5:2 F#5:4 |
        D5:4 F#5:4 B5:6 A5:2 | G5:6 F#5:2 E5:8 |
        E5:2 G5:2 C6:4 B5:2 A5:2 G5:4 | F#5:2 A5:2 D6:4 C6:2 B5:2 A5:4 |
        C6:3 B5:3 A5:2 G5:2 F#5:2 E5:2 F#5:2 | D5:2 F#5:2 A5:2 C6:4 B5:2 A5:2 F#5:2 |
        """;

    // Bass figures in semitones above the chord's root.
    private const string BassBounce = "0:2 0:2 12:2 0:2 7:2 0:2 12:2 7:2";
    private const string BassSyncopated = "0:3 0:3 7:2 12:3 7:3 0:2";
    private const string BassWalkUp = "0:2 0:2 12:2 0:2 7:2 0:2 2:2 4:2";
    private const string BassSeventhRun = "0:2 4:2 7:2 10:2 12:2 10:2 7:2 4:2";
    private const int LowestBass = 33; // A1
    private const int LowestChordNote = 55; // G3
    private const int LowestPadNote = 60; // C4

    private const double Articulation = 0.85, OffBeatVelocity = 0.8;

    private static int Bars => Chords.Length;
    public static double Seconds => Bars * BeatsPerBar * 60 / BeatsPerMinute;

    private enum Section { A, ARepeat, B }

    private static Section SectionOf(int bar) => (Section)(bar / BarsPerSection);
    private static bool EndsSection(int bar) => bar % BarsPerSection == BarsPerSection - 1;
    private static double StartOf(int bar) => bar * BeatsPerBar;

    /// <summary>Slightly detached notes, the off-beats a little softer: a bouncy line.</summary>
    public static IEnumerable<NoteEvent> Lead() =>
        Notation.Parse(Melody).Select(n => n with
        {
            LengthBeats = n.LengthBeats * Articulation,
            Velocity = n.StartBeat % 1 == 0 ? 1 : OffBeatVelocity,
        });

    public static IEnumerable<NoteEvent> Bass() => Enumerable.Range(0, Bars).SelectMany(bar =>
    {
        string figure = bar == Bars - 1 ? BassSeventhRun
            : EndsSection(bar) ? BassWalkUp
            : SectionOf(bar) == Section.B ? BassSyncopated
            : BassBounce;
        return Notation.Parse(figure, StartOf(bar), new Chord(Chords[bar]).Root(LowestBass))
            .Select(n => n with { LengthBeats = n.LengthBeats * Articulation });
    });

    /// <summary>Off-beat stabs in the A sections; a rolling arpeggio in B.</summary>
    public static IEnumerable<NoteEvent> ChordPlucks() => Enumerable.Range(0, Bars).SelectMany(bar =>
    {
        int[] voicing = new Chord(Chords[bar]).Voicing(LowestChordNote);
        if (SectionOf(bar) != Section.B)
            return Rhythm.Parse("..x...x...x...x.", StartOf(bar))
                .SelectMany(hit => voicing.Select(note => hit with { Midi = note }));
        int[] order = [0, 1, 2, 1, 0, 1, 2, 1];
        return order.Select((tone, step) => new NoteEvent(StartOf(bar) + step / 2.0, 0.4, voicing[tone], 0.9));
    });

    /// <summary>Held chords under A' and B, one per bar.</summary>
    public static IEnumerable<NoteEvent> PadChords() => Enumerable.Range(0, Bars)
        .Where(bar => SectionOf(bar) != Section.A)
        .SelectMany(bar => new Chord(Chords[bar]).Voicing(LowestPadNote)
            .Select(note => new NoteEvent(StartOf(bar), BeatsPerBar - 0.25, note)));

    public static IEnumerable<NoteEvent> Kicks() => Drums(
        section => section == Section.B ? "X...x...X...x..." : "X.....x.X.x.....",
        fill: "X.....x.X.......");

    public static IEnumerable<NoteEvent> Snares() => Drums(
        _ => "....X.......X...",
        fill: "....X.......X.xx",
        lastBar: "....X...x.x.XxXX");

    public static IEnumerable<NoteEvent> HiHats() => Drums(
        section => section == Section.A ? "x.X.x.X.x.X.x.X." : "x.XxxxX.x.Xxx.X.",
        fill: "x.X.x.X.x.X.....");

    /// <summary>A cymbal on the first beat of every section.</summary>
    public static IEnumerable<NoteEvent> Crashes() => Enumerable.Range(0, Bars)
        .Where(bar => bar % BarsPerSection == 0)
        .Select(bar => new NoteEvent(StartOf(bar), 1, 0));

    private static IEnumerable<NoteEvent> Drums(Func<Section, string> groove, string fill, string? lastBar = null) =>
        Enumerable.Range(0, Bars).SelectMany(bar =>
        {
            string steps = bar == Bars - 1 && lastBar is not null ? lastBar
                : EndsSection(bar) ? fill
                : groove(SectionOf(bar));
            return Rhythm.Parse(steps, StartOf(bar));
        });
}

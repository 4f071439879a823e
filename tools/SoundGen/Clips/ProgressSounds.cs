using SoundGen.Audio;
using SoundGen.Dsp;
using SoundGen.Instruments;
using SoundGen.Music;
using static SoundGen.Clips.Layers;

namespace SoundGen.Clips;

/// <summary>Rewards and the end of a battle: short tunes written in the song's notation.</summary>
public static class ProgressSounds
{
    /// <summary>A quick major arpeggio up to a held top note, doubled by bells, with echoes.</summary>
    public static Sound LevelUp()
    {
        const double tempo = 250;
        var arpeggio = Notation.Parse("C5:1 E5:1 G5:1 C6:7 r:6");
        var sound = Sound.Silence(SampleRate, 1.1);
        Sequencer.Play(sound, new Lead(SampleRate), arpeggio, tempo, 0.5);
        Sequencer.Play(sound, new Bell(SampleRate, ring: 0.25), arpeggio.Select(n => n with { Midi = n.Midi + 12 }), tempo, 0.4);
        return Mastering.FinishOneShot(Echo(sound, 0.12, 0.35, 0.3));
    }

    /// <summary>A magic shimmer: a fast run of bells up a G major chord over a rising, swelling sine.</summary>
    public static Sound SkillPick()
    {
        const double tempo = 330;
        var run = Notation.Parse("G5:1 B5:1 D6:1 G6:1 B6:1 D7:1 G7:1 r:9");
        var glow = Tone(Waveform.Sine, 0.45, t => 600 * Math.Pow(3, t / 0.45), t => Math.Pow(Math.Sin(Math.PI * t / 0.45), 2));
        var sound = Sound.Silence(SampleRate, 0.8).Mix(glow, 0, 0.35);
        Sequencer.Play(sound, new Bell(SampleRate, ring: 0.2), run, tempo, 0.5);
        return Mastering.FinishOneShot(Room(sound, 0.5));
    }

    /// <summary>A creaking lid, a wooden thunk as it falls open, then a rising glitter of bells.</summary>
    public static Sound ChestOpen()
    {
        const double creakLength = 0.35;
        var creakNoise = new NoiseSource(0xC4E5);
        var creakFilter = new StateVariableFilter(SampleRate);
        var creak = Tone(Waveform.Saw, creakLength, t => 38 + 30 * t / creakLength + 6 * Math.Sin(2 * Math.PI * 7 * t),
                t => Math.Sin(Math.PI * t / creakLength) * (0.6 + 0.4 * creakNoise.NextUnit()))
            .Apply(x => creakFilter.Process(x, 1100, 5).Band);
        var thunk = Knock(0xC4E6, 190, 0.035).Mix(Thump(0.15, 120, 75, 0.01, 0.05), 0, 0.6);
        var glitter = Notation.Parse("C6:1 E6:1 G6:1 C7:1 E7:1 G7:1 r:10");
        var sound = Sound.Silence(SampleRate, 1.15).Mix(creak, 0, 0.8).Mix(thunk, creakLength);
        Sequencer.Play(sound, new Bell(SampleRate, ring: 0.25), glitter.Select(n => n with { StartBeat = n.StartBeat + 1.6 }),
            300, 0.45);
        return Mastering.FinishOneShot(Room(sound, 0.35));
    }

    /// <summary>A short fanfare: horns leap up a C major chord to a held top C over the full chord,
    /// with a drum hit, a cymbal and sparkles on the last note.</summary>
    public static Sound Win()
    {
        const double tempo = 160;
        const double landingBeat = 2;
        var sound = Sound.Silence(SampleRate, 2.1);
        var horns = new Brass(SampleRate);
        Sequencer.Play(sound, horns, Notation.Parse("G4:1 C5:1 E5:1 G5:3 E5:1 G5:1 C6:7 r:1"), tempo, 0.5);
        var chord = new[] { "C4", "E4", "G4" }.Select(note => new NoteEvent(landingBeat, 1.75, Pitch.Midi(note), 0.7));
        Sequencer.Play(sound, horns, chord, tempo, 0.3);
        double chordAt = landingBeat * 60 / tempo;
        sound.Mix(new Kick(SampleRate).Play(0, 0, 1), chordAt, 0.6)
            .Mix(new Crash(SampleRate).Play(0, 0, 1), chordAt, 0.12);
        Sequencer.Play(sound, new Bell(SampleRate, ring: 0.2), Notation.Parse("r:8 C7:1 G6:1 E7:1 C7:1 G7:1 r:3"), tempo, 0.2);
        return Mastering.FinishOneShot(Room(sound, 0.3));
    }

    /// <summary>A sad minor cadence (F minor to C minor) with a falling, wavering horn line.</summary>
    public static Sound Lose()
    {
        const double tempo = 120;
        var sound = Sound.Silence(SampleRate, 2.5);
        Sequencer.Play(sound, new Brass(SampleRate), Notation.Parse("C5:3 Bb4:3 Ab4:2 G4:8")
            .Select(n => n with { Velocity = 0.6 }), tempo, 0.55);
        var chords = Notation.Parse("F3:8 C3:8").Concat(Notation.Parse("Ab3:8 Eb3:8")).Concat(Notation.Parse("C4:8 G3:8"));
        Sequencer.Play(sound, new Pad(SampleRate), chords, tempo, 0.5);
        Sequencer.Play(sound, new Bass(SampleRate), Notation.Parse("F2:8 C2:8").Select(n => n with { Velocity = 0.7 }), tempo, 0.5);
        return Mastering.FinishOneShot(Room(sound, 0.3));
    }
}

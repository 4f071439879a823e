using SoundGen.Audio;
using SoundGen.Dsp;
using SoundGen.Instruments;

namespace SoundGen.Music;

/// <summary>Plays a part on an instrument into a clip.</summary>
public static class Sequencer
{
    /// <param name="looped">Notes ringing past the end wrap to the start, for a seamless loop.</param>
    public static Sound Play(Sound target, IInstrument instrument, IEnumerable<NoteEvent> notes,
        double beatsPerMinute, double gain = 1, bool looped = false)
    {
        double secondsPerBeat = 60 / beatsPerMinute;
        foreach (var note in notes)
        {
            var sound = instrument.Play(Pitch.Frequency(note.Midi), note.LengthBeats * secondsPerBeat, note.Velocity);
            double at = note.StartBeat * secondsPerBeat;
            if (looped) target.MixLooped(sound, at, gain);
            else target.Mix(sound, at, gain);
        }
        return target;
    }
}

using SoundGen.Audio;
using SoundGen.Dsp;
using SoundGen.Instruments;

namespace SoundGen.Music;

/// <summary>Plays the song's parts on their instruments and mixes them into one seamless mono loop:
/// every note tail and every echo past the last bar wraps round into the first.</summary>
public static class SongMix
{
    /// <summary>22.05 kHz mono keeps the loop near 2 MB; nothing in the mix needs more than 11 kHz.</summary>
    public const int SampleRate = 22050;

    /// <summary>The file starts this long before the first downbeat, so the loop's boundary falls in the
    /// ringing of the last bar rather than on the drums' attack.</summary>
    private const double LeadIn = 0.02;

    public static Sound Render()
    {
        var lead = Bus(new Lead(SampleRate), Song.Lead(), 0.32);
        var bass = Bus(new Bass(SampleRate), Song.Bass(), 0.4);
        var plucks = Bus(new Pluck(SampleRate), Song.ChordPlucks(), 0.4);
        var pad = Bus(new Pad(SampleRate), Song.PadChords(), 0.16);
        var snares = Bus(new Snare(SampleRate), Song.Snares(), 0.34);
        var drums = Bus(new Kick(SampleRate), Song.Kicks(), 0.5)
            .Mix(snares, 0)
            .Mix(Bus(new HiHat(SampleRate), Song.HiHats(), 0.14), 0)
            .Mix(Bus(new Crash(SampleRate), Song.Crashes(), 0.1), 0);

        var echo = new FeedbackDelay(SampleRate, 0.75 * 60 / Song.BeatsPerMinute, feedback: 0.3, damping: 3000);
        var leadEchoes = lead.Copy().ApplyLooped(echo.Process);

        var reverb = new Reverb(SampleRate, roomSize: 0.8, damping: 0.45);
        var room = Silent().Mix(lead, 0, 0.2).Mix(plucks, 0, 0.35).Mix(pad, 0, 0.3).Mix(snares, 0, 0.2)
            .ApplyLooped(reverb.Process);

        var rumbleFilter = new OnePoleHighPass(SampleRate);
        return Silent()
            .Mix(lead, 0).Mix(leadEchoes, 0, 0.25).Mix(bass, 0).Mix(plucks, 0).Mix(pad, 0).Mix(drums, 0)
            .Mix(room, 0, 0.8)
            .ApplyLooped(x => rumbleFilter.Process(x, 25))
            .NormalisePeak(0)
            .Apply(x => Math.Tanh(1.4 * x) / Math.Tanh(1.4))
            .NormalisePeak(Mastering.PeakDecibels)
            .StartLoopEarlier(LeadIn);
    }

    private static Sound Silent() => Sound.Silence(SampleRate, Song.Seconds);

    private static Sound Bus(IInstrument instrument, IEnumerable<NoteEvent> part, double gain) =>
        Sequencer.Play(Silent(), instrument, part, Song.BeatsPerMinute, gain, looped: true);
}

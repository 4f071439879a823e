/*
 * Renders one chord note by averaging detuned saws, then filtering and fading them; a chord needs
 * one call per note.
 */
using SoundGen.Audio;
using SoundGen.Dsp;

namespace SoundGen.Instruments;

/// <summary>A soft sustained chord voice: three detuned saws behind a dark low-pass, fading in and out slowly.</summary>
public sealed class Pad(int sampleRate) : IInstrument
{
    private const double Release = 0.45;
    private static readonly double[] Detunes = [0.994, 1, 1.006];

    public Sound Play(double frequency, double seconds, double velocity)
    {
        // Starting phases of 0, 1/3 and 2/3 keep the saws' jumps from coinciding at the onset.
        var voices = Detunes.Select((_, i) => new Oscillator(Waveform.Saw, sampleRate, startPhase: i / 3.0)).ToArray();
        var filter = new StateVariableFilter(sampleRate);
        return Sound.Generate(sampleRate, seconds + Release, t =>
        {
            double tone = 0;
            for (int i = 0; i < voices.Length; i++) tone += voices[i].Next(frequency * Detunes[i]);
            // A note shorter than the 0.25 s attack releases from the level it reached: held 0.1
            // s, it peaks at 0.4.
            double amplitude = Envelope.Adsr(t, seconds, 0.25, 0.4, 0.8, Release);
            return velocity * amplitude * filter.Process(tone / voices.Length, 1100, 0.6).Low;
        });
    }
}

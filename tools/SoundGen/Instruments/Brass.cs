/*
 * Builds one horn note per call from oscillators and a filter created for that call, so no phase
 * or filter state carries over between notes. The clip outlasts the held time by Release, which
 * gives the envelope room to reach zero.
 */
using SoundGen.Audio;
using SoundGen.Dsp;

namespace SoundGen.Instruments;

/// <summary>A cartoon horn for jingles: a saw and a square whose filter opens with a "blat" on every note.</summary>
public sealed class Brass(int sampleRate) : IInstrument
{
    private const double Release = 0.15;

    public Sound Play(double frequency, double seconds, double velocity)
    {
        var saw = new Oscillator(Waveform.Saw, sampleRate);
        var square = new Oscillator(Waveform.Pulse, sampleRate, startPhase: 0.25);
        var vibrato = new Oscillator(Waveform.Sine, sampleRate);
        var filter = new StateVariableFilter(sampleRate);
        return Sound.Generate(sampleRate, seconds + Release, t =>
        {
            // No vibrato for the first 0.25 s, then it deepens to 0.6% of the pitch by 0.5 s;
            // short notes stay steady.
            double depth = 0.006 * Math.Clamp((t - 0.25) / 0.25, 0, 1);
            double f = frequency * (1 + depth * vibrato.Next(5));
            double tone = 0.7 * saw.Next(f) + 0.3 * square.Next(f * 0.5);
            // At velocity 1 the cutoff starts at 1600 Hz, peaks at 4800 Hz after 0.03 s and falls
            // back towards 1600.
            double cutoff = 700 + 3200 * velocity * Envelope.AttackDecay(t, 0.03, 0.2) + 900 * velocity;
            double amplitude = Envelope.Adsr(t, seconds, 0.02, 0.15, 0.75, Release);
            return velocity * amplitude * filter.Process(tone, cutoff, 1.2).Low;
        });
    }
}

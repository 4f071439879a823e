/*
 * Renders a melody note by summing two oscillators that follow one vibrato-bent pitch, then
 * filtering and shaping the sum. All of that state is created per call, so each note starts
 * afresh.
 */
using SoundGen.Audio;
using SoundGen.Dsp;

namespace SoundGen.Instruments;

/// <summary>The melody voice: a narrow pulse and a saw, slightly apart, with a bright attack and a delayed vibrato.</summary>
public sealed class Lead(int sampleRate) : IInstrument
{
    private const double Release = 0.07;

    public Sound Play(double frequency, double seconds, double velocity)
    {
        var pulse = new Oscillator(Waveform.Pulse, sampleRate, pulseWidth: 0.3);
        var saw = new Oscillator(Waveform.Saw, sampleRate);
        var vibrato = new Oscillator(Waveform.Sine, sampleRate);
        var filter = new StateVariableFilter(sampleRate);
        return Sound.Generate(sampleRate, seconds + Release, t =>
        {
            double depth = 0.005 * Math.Clamp((t - 0.18) / 0.2, 0, 1);
            double f = frequency * (1 + depth * vibrato.Next(5.5));
            // The saw runs 0.4% sharp of the pulse, so at 440 Hz their fundamentals beat about 1.8
            // times a second.
            double tone = 0.6 * pulse.Next(f) + 0.4 * saw.Next(f * 1.004);
            // Brightness falls from 5700 Hz towards 2200 regardless of velocity, which here
            // changes loudness alone.
            double cutoff = 2200 + 3500 * Envelope.Decay(t, 0.1);
            double amplitude = Envelope.Adsr(t, seconds, 0.006, 0.12, 0.7, Release);
            return velocity * amplitude * filter.Process(tone, cutoff, 0.9).Low;
        });
    }
}

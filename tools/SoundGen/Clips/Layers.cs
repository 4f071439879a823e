using SoundGen.Audio;
using SoundGen.Dsp;

namespace SoundGen.Clips;

/// <summary>The building blocks the effects are layered from, all at <see cref="SampleRate"/>.
/// Curves are functions of the time in seconds.</summary>
public static class Layers
{
    public const int SampleRate = 44100;

    /// <summary>A sine falling in pitch from <paramref name="startHz"/> towards <paramref name="endHz"/>:
    /// the body of hits, shots and booms.</summary>
    public static Sound Thump(double seconds, double startHz, double endHz, double glide, double decay)
    {
        var sine = new Oscillator(Waveform.Sine, SampleRate);
        return Sound.Generate(SampleRate, seconds, t =>
            sine.Next(endHz + (startHz - endHz) * Envelope.Decay(t, glide)) * Envelope.AttackDecay(t, 0.001, decay));
    }

    /// <summary>Seeded noise through a resonant filter whose cutoff follows a curve: whooshes, crunches, roars.</summary>
    /// <param name="pass">Which output of the filter to keep, e.g. <c>o => o.Band</c>.</param>
    public static Sound Noise(uint seed, double seconds, Func<double, double> cutoff, double q,
        Func<StateVariableFilter.Output, double> pass, Func<double, double> amplitude)
    {
        var noise = new NoiseSource(seed);
        var filter = new StateVariableFilter(SampleRate);
        return Sound.Generate(SampleRate, seconds, t => pass(filter.Process(noise.Next(), cutoff(t), q)) * amplitude(t));
    }

    /// <summary>A tone whose pitch follows a curve: sweeps, warbles, cartoon voices.</summary>
    public static Sound Tone(Waveform waveform, double seconds, Func<double, double> frequency,
        Func<double, double> amplitude, double pulseWidth = 0.5)
    {
        var oscillator = new Oscillator(waveform, SampleRate, pulseWidth);
        return Sound.Generate(SampleRate, seconds, t => oscillator.Next(frequency(t)) * amplitude(t));
    }

    /// <summary>A hollow body struck once, ringing at <paramref name="frequency"/> and a higher mode for about
    /// <paramref name="ring"/> seconds: wood (a few tens of milliseconds) or stone (shorter, higher).</summary>
    public static Sound Knock(uint seed, double frequency, double ring)
    {
        var noise = new NoiseSource(seed);
        var body = new StateVariableFilter(SampleRate);
        var overtone = new StateVariableFilter(SampleRate);
        double q = Math.PI * frequency * ring;
        return Sound.Generate(SampleRate, 6 * ring + 0.01, t =>
        {
            double strike = noise.Next() * Envelope.Decay(t, 0.0015);
            return body.Process(strike, frequency, q).Band + 0.5 * overtone.Process(strike, 2.3 * frequency, 0.6 * q).Band;
        });
    }

    /// <summary>Sparse random clicks, <paramref name="perSecond"/> on average: fire crackle, splinters, gravel.</summary>
    public static Sound Crackle(uint seed, double seconds, double perSecond, Func<double, double> amplitude)
    {
        var noise = new NoiseSource(seed);
        var crispness = new OnePoleHighPass(SampleRate);
        double chance = perSecond / SampleRate;
        return Sound.Generate(SampleRate, seconds, t =>
        {
            double click = noise.NextUnit() < chance ? noise.Next() : 0;
            return crispness.Process(click, 1500) * amplitude(t);
        });
    }

    /// <summary>Adds a room's reverberation to the clip, <paramref name="wet"/> parts of it.</summary>
    public static Sound Room(Sound dry, double wet, double roomSize = 0.8)
    {
        var reverb = new Reverb(SampleRate, roomSize, damping: 0.4);
        return dry.Apply(x => x + wet * reverb.Process(x));
    }

    /// <summary>Adds echoes every <paramref name="seconds"/>, the first at <paramref name="wet"/>.</summary>
    public static Sound Echo(Sound dry, double seconds, double feedback, double wet)
    {
        var delay = new FeedbackDelay(SampleRate, seconds, feedback);
        return dry.Apply(x => x + wet * delay.Process(x));
    }
}

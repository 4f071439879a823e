namespace SoundGen.Audio;

/// <summary>A mono clip: samples in [-1, 1] at a sample rate, built by generating and mixing.
/// The editing methods change the clip in place and return it, so they chain.</summary>
public sealed class Sound(int sampleRate, int length)
{
    public int SampleRate { get; } = sampleRate;
    public double[] Samples { get; } = new double[length];
    public double Duration => Samples.Length / (double)SampleRate;

    public static Sound Silence(int sampleRate, double seconds) => new(sampleRate, (int)Math.Round(seconds * sampleRate));

    public Sound Copy() => new Sound(SampleRate, Samples.Length).Mix(this, 0);

    /// <summary>Calls <paramref name="sampleAt"/> once per sample, in order, with the time in seconds;
    /// stateful oscillators and filters captured by the function advance one sample per call.</summary>
    public static Sound Generate(int sampleRate, double seconds, Func<double, double> sampleAt)
    {
        var sound = Silence(sampleRate, seconds);
        for (int i = 0; i < sound.Samples.Length; i++) sound.Samples[i] = sampleAt(i / (double)sampleRate);
        return sound;
    }

    /// <summary>Adds <paramref name="other"/> starting at <paramref name="atSeconds"/>; what falls past the end is dropped.</summary>
    public Sound Mix(Sound other, double atSeconds, double gain = 1) => Mix(other, atSeconds, gain, wrap: false);

    /// <summary>Adds <paramref name="other"/> as if this clip repeated forever: what falls past the end wraps to the start.</summary>
    public Sound MixLooped(Sound other, double atSeconds, double gain = 1) => Mix(other, atSeconds, gain, wrap: true);

    private Sound Mix(Sound other, double atSeconds, double gain, bool wrap)
    {
        if (other.SampleRate != SampleRate) throw new ArgumentException("sample rates differ", nameof(other));
        int start = (int)Math.Round(atSeconds * SampleRate);
        for (int i = 0; i < other.Samples.Length; i++)
        {
            int at = start + i;
            if (wrap) at %= Samples.Length;
            else if (at >= Samples.Length) break;
            if (at >= 0) Samples[at] += gain * other.Samples[i];
        }
        return this;
    }

    /// <summary>Runs every sample through a stateful <paramref name="process"/>, in order.</summary>
    public Sound Apply(Func<double, double> process)
    {
        for (int i = 0; i < Samples.Length; i++) Samples[i] = process(Samples[i]);
        return this;
    }

    /// <summary>Runs the clip through <paramref name="process"/> twice and keeps the second pass, so
    /// echoes and filter state at the start carry on from the end: the loop has no seam.</summary>
    public Sound ApplyLooped(Func<double, double> process)
    {
        foreach (double sample in Samples) process(sample);
        return Apply(process);
    }

    /// <summary>Makes a loop's file begin <paramref name="seconds"/> earlier: its last part moves to the front.
    /// A looping player plays the same sound; only where the file starts changes.</summary>
    public Sound StartLoopEarlier(double seconds)
    {
        int shift = (int)Math.Round(seconds * SampleRate);
        double[] rotated = [.. Samples[^shift..], .. Samples[..^shift]];
        rotated.CopyTo(Samples, 0);
        return this;
    }

    /// <summary>Raised-cosine fades at both ends, so the clip starts and stops without a click.</summary>
    public Sound FadeEdges(double fadeInSeconds, double fadeOutSeconds)
    {
        int fadeIn = (int)(fadeInSeconds * SampleRate), fadeOut = (int)(fadeOutSeconds * SampleRate);
        for (int i = 0; i < fadeIn && i < Samples.Length; i++)
            Samples[i] *= 0.5 - 0.5 * Math.Cos(Math.PI * i / fadeIn);
        for (int i = 0; i < fadeOut && i < Samples.Length; i++)
            Samples[Samples.Length - 1 - i] *= 0.5 - 0.5 * Math.Cos(Math.PI * i / fadeOut);
        return this;
    }

    public double Peak => Samples.Length == 0 ? 0 : Samples.Max(Math.Abs);

    /// <summary>Scales the clip so its highest sample sits at <paramref name="decibels"/> below full scale.</summary>
    public Sound NormalisePeak(double decibels)
    {
        double peak = Peak;
        if (peak == 0) throw new InvalidOperationException("cannot normalise a silent clip");
        double gain = Math.Pow(10, decibels / 20) / peak;
        return Apply(s => s * gain);
    }
}

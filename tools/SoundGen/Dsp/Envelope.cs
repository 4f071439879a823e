namespace SoundGen.Dsp;

/// <summary>Amplitude shapes over time <c>t</c> in seconds, each between 0 and 1.</summary>
public static class Envelope
{
    /// <summary>Exponential fall from 1 with time constant <paramref name="tau"/>.</summary>
    public static double Decay(double t, double tau) => t < 0 ? 0 : Math.Exp(-t / tau);

    /// <summary>A linear rise over <paramref name="attack"/>, then an exponential fall.</summary>
    public static double AttackDecay(double t, double attack, double tau) =>
        t < 0 ? 0 : t < attack ? t / attack : Math.Exp(-(t - attack) / tau);

    /// <summary>Attack, decay to the sustain level while the note is held for <paramref name="held"/>
    /// seconds, then a linear release to silence.</summary>
    public static double Adsr(double t, double held, double attack, double decay, double sustain, double release)
    {
        if (t < 0) return 0;
        if (t < held) return Level(t, attack, decay, sustain);
        double released = (t - held) / release;
        return released >= 1 ? 0 : Level(held, attack, decay, sustain) * (1 - released);
    }

    private static double Level(double t, double attack, double decay, double sustain) =>
        t < attack ? t / attack : sustain + (1 - sustain) * Math.Exp(-(t - attack) / decay);
}

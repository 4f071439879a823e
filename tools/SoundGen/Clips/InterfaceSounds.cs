using SoundGen.Audio;
using SoundGen.Dsp;
using SoundGen.Instruments;
using static SoundGen.Clips.Layers;

namespace SoundGen.Clips;

/// <summary>Buttons, money and the shop.</summary>
public static class InterfaceSounds
{
    /// <summary>A soft pop: a tiny falling sine under a breath of bright noise.</summary>
    public static Sound Click()
    {
        var pop = Tone(Waveform.Sine, 0.06, t => 700 + 900 * Envelope.Decay(t, 0.006), t => Envelope.AttackDecay(t, 0.0008, 0.011));
        var tick = Noise(0xC11C, 0.02, _ => 4500, 0.7, o => o.High, t => Envelope.Decay(t, 0.0015));
        return Mastering.FinishOneShot(pop.Mix(tick, 0, 0.3));
    }

    /// <summary>Two bright notes a fourth apart (B5, E6), the second ringing.</summary>
    public static Sound Coin()
    {
        var first = Tone(Waveform.Pulse, 0.08, _ => Pitch.Frequency("B5"),
            t => Envelope.Adsr(t, 0.065, 0.002, 0.05, 0.8, 0.01));
        var second = Tone(Waveform.Pulse, 0.18, _ => Pitch.Frequency("E6"), t => Envelope.AttackDecay(t, 0.002, 0.06));
        var shine = new Bell(SampleRate, ring: 0.08).Play(Pitch.Frequency("E7"), 0, 1);
        var soften = new OnePoleLowPass(SampleRate);
        var coin = Sound.Silence(SampleRate, 0.25).Mix(first, 0).Mix(second, 0.07).Mix(shine, 0.07, 0.25)
            .Apply(x => soften.Process(x, 7000));
        return Mastering.FinishOneShot(coin);
    }

    /// <summary>A till's "ching" (two bright bells over a short mechanical rattle), then a crate set down.</summary>
    public static Sound BuyBox()
    {
        var bell = new Bell(SampleRate, ring: 0.25);
        var rattle = Crackle(0xB0B5, 0.05, 900, t => Envelope.Decay(t, 0.02));
        var crate = Knock(0xB0C5, 210, 0.03).Mix(Thump(0.15, 130, 80, 0.01, 0.04), 0, 0.6);
        var sound = Sound.Silence(SampleRate, 0.55)
            .Mix(rattle, 0, 0.5)
            .Mix(bell.Play(2093, 0, 1), 0.03, 0.5)
            .Mix(bell.Play(2637, 0, 1), 0.03, 0.4)
            .Mix(crate, 0.2, 0.9);
        return Mastering.FinishOneShot(sound);
    }

    /// <summary>A warbling rise, two octaves in 0.3 s, capped by a chime.</summary>
    public static Sound Upgrade()
    {
        const double rise = 0.3;
        var sweep = Tone(Waveform.Pulse, rise + 0.05,
            t => 300 * Math.Pow(4, Math.Min(t, rise) / rise) * (1 + 0.06 * Math.Sin(2 * Math.PI * 18 * t)),
            t => Envelope.Adsr(t, rise, 0.01, 0.2, 0.7, 0.05), pulseWidth: 0.25);
        var soften = new OnePoleLowPass(SampleRate);
        sweep.Apply(x => soften.Process(x, 5000));
        var chime = new Bell(SampleRate, ring: 0.3);
        var sound = Sound.Silence(SampleRate, 0.8)
            .Mix(sweep, 0, 0.6)
            .Mix(chime.Play(Pitch.Frequency("G6"), 0, 1), rise)
            .Mix(chime.Play(Pitch.Frequency("D7"), 0, 1), rise + 0.06, 0.5);
        return Mastering.FinishOneShot(Echo(sound, 0.11, 0.3, 0.3));
    }

    /// <summary>A soft "denied": two low, muffled buzzes, the second lower.</summary>
    public static Sound Error()
    {
        Sound Buzz(double frequency)
        {
            Func<double, double> envelope = t => Envelope.Adsr(t, 0.11, 0.008, 0.05, 0.8, 0.02);
            var muffle = new OnePoleLowPass(SampleRate);
            return Tone(Waveform.Saw, 0.13, _ => frequency, envelope)
                .Mix(Tone(Waveform.Saw, 0.13, _ => frequency * 1.02, envelope), 0, 0.6)
                .Apply(x => muffle.Process(x, 800));
        }
        var sound = Sound.Silence(SampleRate, 0.32).Mix(Buzz(196), 0).Mix(Buzz(147), 0.16);
        return Mastering.FinishOneShot(sound);
    }
}

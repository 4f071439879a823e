using SoundGen.Audio;
using SoundGen.Dsp;
using SoundGen.Instruments;
using static SoundGen.Clips.Layers;

namespace SoundGen.Clips;

/// <summary>Things landing, breaking and falling.</summary>
public static class ImpactSounds
{
    /// <summary>A short punch: a low thump and a smack of darkening noise.</summary>
    public static Sound Hit() => Mastering.FinishOneShot(Punch(0x1417, 0.16, 1));

    /// <summary>A bigger punch with a metallic ring and a little grit.</summary>
    public static Sound CritHit()
    {
        var ring = new Bell(SampleRate, ring: 0.22);
        var sound = Sound.Silence(SampleRate, 0.45)
            .Mix(Punch(0xC417, 0.3, 1.6), 0)
            .Mix(ring.Play(1250, 0, 1), 0.005, 0.35)
            .Mix(ring.Play(1870, 0, 1), 0.005, 0.25)
            .Apply(x => Math.Tanh(2 * x));
        return Mastering.FinishOneShot(sound);
    }

    /// <summary>A cartoon "bloop" tumbling down two octaves with a wobble, and a puff of dust.</summary>
    public static Sound EnemyDie()
    {
        var soften = new OnePoleLowPass(SampleRate);
        var voice = Tone(Waveform.Pulse, 0.45,
                t => 700 * Math.Pow(0.2, t / 0.4) * (1 + 0.05 * Math.Sin(2 * Math.PI * 13 * t)),
                t => Envelope.Adsr(t, 0.33, 0.005, 0.2, 0.7, 0.1), pulseWidth: 0.35)
            .Apply(x => soften.Process(x, 2500));
        var puff = Noise(0xD1E0, 0.3, t => 1400 - 2500 * t, 0.8, o => o.Band, t => Envelope.AttackDecay(t, 0.01, 0.09));
        var sound = Sound.Silence(SampleRate, 0.5).Mix(voice, 0, 0.7).Mix(puff, 0.05, 0.8);
        return Mastering.FinishOneShot(sound);
    }

    /// <summary>A knock on a wooden crate.</summary>
    public static Sound BoxHit()
    {
        var sound = Knock(0xB047, 320, 0.03)
            .Mix(Knock(0xB048, 740, 0.015), 0, 0.5)
            .Mix(Thump(0.15, 150, 90, 0.01, 0.04), 0, 0.5);
        return Mastering.FinishOneShot(sound);
    }

    /// <summary>A crate bursting: a crunch, a clatter of planks at random pitches, and splinters.</summary>
    public static Sound BoxBreak()
    {
        var random = new NoiseSource(0xB2EA);
        var sound = Sound.Silence(SampleRate, 0.7)
            .Mix(Punch(0xB2EB, 0.2, 1.2), 0, 0.7)
            .Mix(Noise(0xB2EC, 0.3, t => 600 + 2400 * Envelope.Decay(t, 0.05), 0.7, o => o.Low,
                t => Envelope.AttackDecay(t, 0.002, 0.08)), 0, 0.6)
            .Mix(Crackle(0xB2ED, 0.45, 220, t => Envelope.Decay(t, 0.14)), 0.01, 0.6);
        double[] plankTimes = [0, 0.035, 0.08, 0.14, 0.21, 0.3, 0.41];
        for (int i = 0; i < plankTimes.Length; i++)
        {
            var plank = Knock((uint)(0xB300 + i), 250 + 650 * random.NextUnit(), 0.02 + 0.02 * random.NextUnit());
            sound.Mix(plank, plankTimes[i], 0.9 * Math.Pow(0.8, i));
        }
        return Mastering.FinishOneShot(sound);
    }

    /// <summary>A grenade or tower blast: a deep boom, a blast of noise closing from bright to dark, debris, a room.</summary>
    public static Sound Explosion() => Mastering.FinishOneShot(Blast(0xE4B0, 1.5, 1));

    /// <summary>A tower collapsing: a first crack, a rolling rumble with stones tumbling, a last heavy landing.</summary>
    public static Sound TowerFall()
    {
        const double length = 2.3;
        var random = new NoiseSource(0x70FA);
        var rumble = Noise(0x70FB, length, t => 120 + 500 * Envelope.Decay(t, 0.6), 0.9, o => o.Low,
            t => Envelope.AttackDecay(t, 0.25, 0.7));
        var sound = Sound.Silence(SampleRate, length)
            .Mix(Punch(0x70FC, 0.3, 1.4), 0, 0.6)
            .Mix(rumble, 0, 1.2)
            .Mix(Crackle(0x70FD, 1.6, 60, t => Envelope.AttackDecay(t, 0.2, 0.5)), 0.05, 0.5)
            .Mix(Blast(0x70FE, 1.5, 0.6), 0.75, 0.9);
        for (int i = 0; i < 9; i++)
        {
            double at = 0.1 + 1.2 * random.NextUnit();
            var stone = Knock((uint)(0x7100 + i), 380 + 900 * random.NextUnit(), 0.008)
                .Mix(Thump(0.1, 160, 70, 0.01, 0.03), 0, 0.8);
            sound.Mix(stone, at, 0.5 * (0.5 + random.NextUnit()));
        }
        return Mastering.FinishOneShot(Room(sound, 0.25, roomSize: 0.85));
    }

    private static Sound Punch(uint seed, double seconds, double weight)
    {
        var body = Thump(seconds, 180 * weight, 65, 0.015, 0.04 * weight);
        var smack = Noise(seed, seconds, t => 400 + 2500 * weight * Envelope.Decay(t, 0.02), 0.7, o => o.Low,
            t => Envelope.AttackDecay(t, 0.0008, 0.02 * weight));
        return body.Mix(smack, 0, 0.8);
    }

    /// <param name="brightness">How high the blast's noise starts (1 = a close, sharp blast).</param>
    private static Sound Blast(uint seed, double seconds, double brightness)
    {
        var boom = Thump(seconds, 110, 36, 0.08, 0.4);
        var blast = Noise(seed, seconds, t => 180 + 4500 * brightness * Envelope.Decay(t, 0.1), 0.8, o => o.Low,
            t => Envelope.AttackDecay(t, 0.003, 0.3));
        var debris = Crackle(seed + 1, seconds, 90, t => Envelope.Decay(t, 0.35));
        var sound = boom.Mix(blast, 0, 1.1).Mix(debris, 0.02, 0.4).Apply(x => Math.Tanh(1.5 * x));
        return Room(sound, 0.3);
    }
}

using SoundGen.Audio;
using SoundGen.Dsp;
using static SoundGen.Clips.Layers;

namespace SoundGen.Clips;

/// <summary>The player's gun and the heroes' attacks as they leave the hand.</summary>
public static class WeaponSounds
{
    /// <summary>A punchy cartoon gun: a falling thump, a bright crack closing fast, a short room tail.</summary>
    public static Sound Shoot()
    {
        var body = Thump(0.2, 240, 60, 0.018, 0.05);
        var crack = Noise(0x5407, 0.2, t => 400 + 7000 * Envelope.Decay(t, 0.025), 0.7, o => o.Low,
            t => Envelope.AttackDecay(t, 0.0005, 0.03));
        var tail = Noise(0x5408, 0.22, _ => 1200, 0.8, o => o.Band, t => Envelope.AttackDecay(t, 0.005, 0.06));
        return Mastering.FinishOneShot(body.Mix(crack, 0, 0.9).Mix(tail, 0, 0.25));
    }

    /// <summary>A bowstring's twang, then the arrow's rising whoosh.</summary>
    public static Sound Arrow()
    {
        var soften = new OnePoleLowPass(SampleRate);
        var twang = Tone(Waveform.Saw, 0.2, t => 165 * (1 + 0.08 * Envelope.Decay(t, 0.01)),
                t => Envelope.AttackDecay(t, 0.001, 0.045))
            .Apply(x => soften.Process(x, 1400));
        const double flight = 0.3;
        var whoosh = Noise(0xA770, flight, t => 900 + 2600 * t / flight, 2, o => o.Band,
            t => Math.Pow(Math.Sin(Math.PI * t / flight), 2));
        var sound = Sound.Silence(SampleRate, 0.34).Mix(twang, 0, 0.8).Mix(whoosh, 0.02, 0.7);
        return Mastering.FinishOneShot(sound);
    }

    /// <summary>A roaring rush of flame: swelling filtered noise, a low rumble and crackles.</summary>
    public static Sound Fireball()
    {
        const double length = 0.7;
        Func<double, double> swell = t => Math.Sin(Math.PI * Math.Min(t / length, 1));
        var roar = Noise(0xF12E, length, t => 300 + 1800 * swell(t), 1.5, o => o.Low, t => Envelope.AttackDecay(t, 0.06, 0.22));
        var rush = Noise(0xF12F, length, t => 600 + 1600 * t / length, 1.2, o => o.Band, t => swell(t) * swell(t));
        var crackle = Crackle(0xF130, length, 70, t => Envelope.Decay(t, 0.3));
        var rumble = Thump(length, 95, 50, 0.2, 0.25);
        var sound = roar.Mix(rush, 0, 0.6).Mix(crackle, 0, 0.5).Mix(rumble, 0, 0.5);
        return Mastering.FinishOneShot(sound);
    }

    /// <summary>A heavy, low swish with a scrape of gravel as the rock leaves the hand.</summary>
    public static Sound RockThrow()
    {
        const double flight = 0.32;
        var swish = Noise(0x2C0C, flight, t => 350 + 600 * Math.Sin(Math.PI * t / flight), 1.6, o => o.Band,
            t => Math.Pow(Math.Sin(Math.PI * t / flight), 2));
        var scrape = Crackle(0x2C0D, 0.07, 500, t => Envelope.Decay(t, 0.025));
        var heave = Thump(0.12, 110, 70, 0.03, 0.035);
        var sound = Sound.Silence(SampleRate, 0.4).Mix(scrape, 0, 0.6).Mix(heave, 0, 0.5).Mix(swish, 0.03);
        return Mastering.FinishOneShot(sound);
    }
}

namespace SoundGen.Dsp;

/// <summary>Seeded white noise and random choices (xorshift32): the same seed gives the same sound every run.</summary>
public sealed class NoiseSource(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A uniform value in [0, 1).</summary>
    public double NextUnit()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state / 4294967296.0;
    }

    /// <summary>A white-noise sample in [-1, 1).</summary>
    public double Next() => 2 * NextUnit() - 1;
}

namespace WarWagon.Engine;

/// <summary>The game's one random source. Seed it once and a run repeats exactly.</summary>
public static class GameRandom
{
    private static Random random = new(1);

    public static void InitState(int seed) => random = new Random(seed);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float minInclusive, float maxInclusive) =>
        minInclusive + (maxInclusive - minInclusive) * (float)(random.Next(0, 16_777_217) / 16_777_216.0);

    /// <summary>A float in [0, 1].</summary>
    public static float value => Range(0f, 1f);
}

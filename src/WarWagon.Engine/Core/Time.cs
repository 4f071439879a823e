namespace WarWagon.Engine;

/// <summary>Frame clock of the running world. Game time is scaled by <see cref="timeScale"/>; 0 pauses it.</summary>
public static class Time
{
    /// <summary>Longest frame the clock accepts; longer hitches are cut so physics and timers stay sane.</summary>
    public const float maximumDeltaTime = 0.1f;

    private static float scale = 1f;

    public static float deltaTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }
    public static float time { get; private set; }
    public static float unscaledTime { get; private set; }
    /// <summary>Seconds since the world started, real time.</summary>
    public static float realtimeSinceStartup => unscaledTime;
    public static int frameCount { get; private set; }
    public static float fixedDeltaTime { get; set; } = 1f / 60f;

    public static float timeScale
    {
        get => scale;
        set
        {
            if (value < 0 || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), "Time scale must be zero or positive.");
            scale = value;
        }
    }

    internal static void Reset()
    {
        scale = 1f;
        deltaTime = unscaledDeltaTime = time = unscaledTime = 0f;
        frameCount = 0;
        fixedDeltaTime = 1f / 60f;
    }

    internal static void Advance(float dt)
    {
        dt = Math.Clamp(float.IsNaN(dt) ? 0f : dt, 0f, maximumDeltaTime);
        unscaledDeltaTime = dt;
        deltaTime = dt * scale;
        unscaledTime += dt;
        time += deltaTime;
        frameCount++;
    }
}

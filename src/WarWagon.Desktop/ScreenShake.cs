using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Desktop;

/// <summary>
/// Haptics on a desktop: the picture jolts for a moment instead of the device buzzing, and the
/// request is logged. A light impact is a small jolt of 120 ms, a success a larger one of 200 ms.
/// </summary>
internal sealed class ScreenShake : IHaptics
{
    private float duration, remaining, amplitude;

    /// <summary>How far the picture is moved now, in design pixels.</summary>
    public Vector2 offset { get; private set; }

    public void Initialize() { }
    public void Release() { }

    public void LightImpact()
    {
        Log.Info("Haptics: light impact");
        Start(0.12f, 8f);
    }

    public void Success()
    {
        Log.Info("Haptics: success");
        Start(0.2f, 14f);
    }

    private void Start(float seconds, float designPixels)
    {
        duration = remaining = seconds;
        amplitude = designPixels;
    }

    public void Advance(float dt)
    {
        remaining = Math.Max(0f, remaining - dt);
        if (remaining <= 0f)
        {
            offset = Vector2.Zero;
            return;
        }
        // A fast wobble on both axes that dies away linearly; no random numbers, so the game's seeded source is untouched.
        float elapsed = duration - remaining;
        float strength = amplitude * remaining / duration;
        offset = new Vector2(MathF.Sin(elapsed * 95f), MathF.Cos(elapsed * 71f)) * strength;
    }
}

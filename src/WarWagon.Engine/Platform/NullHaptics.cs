/*
 * Turns each haptics call into a tally in its own counter, which callers can read but not reset,
 * so counts cover the instance's whole life.
 */
namespace WarWagon.Engine;

/// <summary>Vibrates nothing and counts the requests.</summary>
public sealed class NullHaptics : IHaptics
{
    public int initializeCalls { get; private set; }
    public int releaseCalls { get; private set; }
    public int lightImpacts { get; private set; }
    public int successes { get; private set; }

    public void Initialize() => initializeCalls++;
    public void Release() => releaseCalls++;
    public void LightImpact() => lightImpacts++;
    public void Success() => successes++;
}

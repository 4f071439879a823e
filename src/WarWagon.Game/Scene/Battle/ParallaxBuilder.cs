using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The depth of a theme's scenery: its far layer (the sky and the distant hills) drifts along with
/// the wagon at most of its pace, the middle layer at less than half, so the road passes fastest
/// and the hills slowest.
/// </summary>
internal static class ParallaxBuilder
{
    /// <summary>Shares of the wagon's pace at which the layers drift along.</summary>
    private const float FarPace = 0.8f, MiddlePace = 0.45f;

    public static void Attach(GameObject scenery, Transform far, Transform middle, Transform subject)
    {
        var parallax = scenery.AddComponent<ParallaxController>();
        parallax.farBackground = far;
        parallax.middleBackground = middle;
        parallax.mainObject = subject;
        parallax.farBackgroundSpeed = FarPace;
        parallax.middleBackgroundSpeed = MiddlePace;
    }
}

using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Moves two background layers with the subject the camera follows: each layer's x is the
/// subject's x times its speed, so a layer at speed 1 keeps pace (it seems to stand still on the
/// screen) and one at 0.5 drifts back at half the pace of the road.
/// </summary>
public class ParallaxController : Behaviour
{
    public Transform? farBackground;
    public Transform? middleBackground;
    public Transform mainObject = null!;
    public float farBackgroundSpeed = 1f;
    public float middleBackgroundSpeed = 0.5f;

    protected override void Update()
    {
        float x = mainObject.position.X;
        Follow(farBackground, x * farBackgroundSpeed);
        Follow(middleBackground, x * middleBackgroundSpeed);
    }

    private static void Follow(Transform? layer, float x)
    {
        if (layer == null) return;
        Vector3 at = layer.position;
        layer.position = new Vector3(x, at.Y, at.Z);
    }
}

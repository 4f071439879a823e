using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Turns a skeleton's arms with an invisible gun, so that the weapon the player sees points where
/// the gun aims: after the animations have posed the skeleton, the arm bone turns by the gun's
/// angle away from its rest direction, within <see cref="reach"/> degrees either way.
/// </summary>
/// <remarks>
/// The turn is laid over the animated pose every frame. A bone that the playing animation does not
/// key keeps what was written last frame, so the previous turn is taken off before the new one is added.
/// </remarks>
public class GunPose : Behaviour
{
    public SkeletonAnimation skeletonAnimation = null!;
    /// <summary>The bone that carries the weapon.</summary>
    public string armBoneName = "arms";
    /// <summary>The turning gun, and the direction it points at rest.</summary>
    public Transform gun = null!;
    public System.Numerics.Vector3 rest = System.Numerics.Vector3.UnitX;
    /// <summary>Largest turn in degrees.</summary>
    public float reach = 40f;

    private Bone? arm;
    private float written = float.NaN, turned;

    protected override void LateUpdate()
    {
        if (arm?.name != armBoneName)
        {
            arm = skeletonAnimation.skeleton.FindBone(armBoneName);
            written = float.NaN;
        }
        if (arm == null) return;
        float posed = arm.rotation == written ? written - turned : arm.rotation;
        turned = Math.Clamp(Angle(gun.right) - Angle(rest), -reach, reach);
        written = posed + turned;
        arm.rotation = written;
    }

    private static float Angle(System.Numerics.Vector3 direction) => MathF.Atan2(direction.Y, direction.X) * Mathf.Rad2Deg;
}

using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>Developer aid: the skeleton's aiming bone follows the height of an object, within ±1.2.</summary>
public class SpineAim : Behaviour
{
    public const float Reach = 1.2f;

    public GameObject enemyObj = null!;
    public string aimingBoneName = "amy2";
    public Bone? aimingBone;

    protected override void Start() => aimingBone = GetComponent<SkeletonAnimation>()?.skeleton.FindBone(aimingBoneName);

    protected override void Update()
    {
        if (aimingBone == null) return;
        Vector3 local = transform.InverseTransformPoint(enemyObj.transform.position);
        aimingBone.y = Math.Clamp(local.Y, -Reach, Reach);
    }
}

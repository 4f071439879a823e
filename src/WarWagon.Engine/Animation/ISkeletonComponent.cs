using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// What a world skeleton (<see cref="SkeletonAnimation"/>) and an interface skeleton
/// (<see cref="SkeletonGraphic"/>) have in common, so code that works on "any skeleton" (a hit
/// flash, a skin change, a muzzle point on a bone) is written once. <see cref="skeleton"/> and
/// <see cref="state"/> initialise on first use once data is set, so they work from any Awake,
/// whichever component a template added first.
/// </summary>
public interface ISkeletonComponent
{
    GameObject gameObject { get; }
    Transform transform { get; }

    string? skeletonDataPath { get; set; }
    SkeletonData? skeletonData { get; set; }
    string? initialSkinName { get; set; }
    string? animationName { get; set; }
    bool loop { get; set; }
    float timeScale { get; set; }

    bool isValid { get; }
    Skeleton skeleton { get; }
    AnimationState state { get; }

    /// <summary>This skeleton's own material: its effects colour every part of this skeleton only.</summary>
    Material material { get; }

    void Initialize();

    /// <summary>Where the bone's origin lies in the space of this object's transform's parent chain: world units for a world skeleton, canvas pixels for an interface one.</summary>
    Vector3 GetBoneWorldPosition(string boneName);
}

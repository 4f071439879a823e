using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// A skeleton in the world: plays its animations in game time and draws its parts at its
/// object's transform (one skeleton unit is one world unit). Every part is drawn with this
/// renderer's material effects, so "_FillPhase" and "_HitEffectBlend" colour the whole skeleton.
/// Set <see cref="skeletonDataPath"/> (or <see cref="skeletonData"/>), <see cref="initialSkinName"/>,
/// <see cref="animationName"/> and <see cref="loop"/> before the object wakes up (inside
/// <see cref="World.Build"/>) or before the first use of <see cref="skeleton"/> or <see cref="state"/>,
/// which build the skeleton on demand; call <see cref="Initialize"/> after changing them.
/// </summary>
public sealed class SkeletonAnimation : Renderer, ISkeletonComponent
{
    private readonly SkeletonPlayer player = new();

    /// <summary>Resource path of the skeleton file, e.g. "Skeletons/Hero_Rock1"; when set it decides the data.</summary>
    public string? skeletonDataPath { get; set; }
    public SkeletonData? skeletonData { get; set; }
    /// <summary>Skin applied by <see cref="Initialize"/>; empty for the default skin.</summary>
    public string? initialSkinName { get; set; }
    /// <summary>Animation started on track 0 by <see cref="Initialize"/>; empty for none.</summary>
    public string? animationName { get; set; }
    /// <summary>Whether <see cref="animationName"/> loops (it does unless told otherwise).</summary>
    public bool loop { get; set; } = true;
    /// <summary>Speed of this skeleton's clock; 0 holds it.</summary>
    public float timeScale { get => player.timeScale; set => player.timeScale = value; }

    /// <summary>Initialised with skeleton data.</summary>
    public bool isValid => player.skeleton != null;
    public Skeleton skeleton => EnsureInitialized().RequireSkeleton(this);
    public AnimationState state => EnsureInitialized().RequireState(this);

    /// <summary>
    /// (Re)builds the skeleton from the data in its setup pose with <see cref="initialSkinName"/>
    /// and starts <see cref="animationName"/>. The <see cref="state"/> object and its listeners
    /// survive a second call; its tracks are cleared.
    /// </summary>
    public void Initialize() =>
        skeletonData = player.Initialize(skeletonDataPath, skeletonData, initialSkinName, animationName, loop, this);

    protected internal override void Awake()
    {
        EnsureInitialized();
    }

    // Whoever asks first (this Awake or another component's) builds the skeleton; later asks keep it.
    private SkeletonPlayer EnsureInitialized()
    {
        if (player.skeleton == null && (skeletonData != null || !string.IsNullOrEmpty(skeletonDataPath))) Initialize();
        return player;
    }

    protected internal override void OnEnable() => gameObject.world.animation.Add(player);

    protected internal override void OnDisable() => gameObject.world.animation.Remove(player);

    protected internal override void Draw(IGraphics graphics, in Matrix3x2 worldToDesign)
    {
        var posed = player.skeleton;
        if (posed == null) return;
        // Bones moved by code after the animation pass (late updates) show this frame too.
        posed.UpdateWorldTransform();
        var skeletonToDesign = To2D(transform.localToWorldMatrix) * worldToDesign;
        foreach (var part in posed.visibleParts)
            DrawWithEffects(graphics, part.texture, part.source, part.spriteToSkeleton * skeletonToDesign, part.color);
    }

    /// <summary>The bone's origin in world units.</summary>
    public Vector3 GetBoneWorldPosition(string boneName) => RequireBone(skeleton, boneName, this).GetWorldPosition(transform);

    internal static Bone RequireBone(Skeleton skeleton, string boneName, Component owner) =>
        skeleton.FindBone(boneName) ?? throw new ArgumentException($"{SkeletonPlayer.Describe(owner)} has no bone named {boneName}.", nameof(boneName));

}

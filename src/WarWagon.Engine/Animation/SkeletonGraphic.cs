using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// A skeleton shown as an interface element: its origin sits on the element's pivot and one
/// skeleton unit is <see cref="pixelsPerUnit"/> canvas pixels. With <see cref="useRealTime"/> it
/// animates on real time, so it keeps moving while the game is paused. Configure it like
/// <see cref="SkeletonAnimation"/>: set the data and animation before the object wakes up, or call
/// <see cref="Initialize"/> after changing them.
/// </summary>
public sealed class SkeletonGraphic : Graphic, ISkeletonComponent
{
    private readonly SkeletonPlayer player = new();

    public string? skeletonDataPath { get; set; }
    public SkeletonData? skeletonData { get; set; }
    public string? initialSkinName { get; set; }
    public string? animationName { get; set; }
    public bool loop { get; set; } = true;
    public float pixelsPerUnit { get; set; } = Sprite.DefaultPixelsPerUnit;
    public float timeScale { get => player.timeScale; set => player.timeScale = value; }
    public bool useRealTime { get => player.useRealTime; set => player.useRealTime = value; }

    public bool isValid => player.skeleton != null;
    public Skeleton skeleton => EnsureInitialized().RequireSkeleton(this);
    public AnimationState state => EnsureInitialized().RequireState(this);

    /// <summary>(Re)builds the skeleton in its setup pose with the skin and starts the animation; listeners of <see cref="state"/> stay.</summary>
    public void Initialize() =>
        skeletonData = player.Initialize(skeletonDataPath, skeletonData, initialSkinName, animationName, loop, this);

    protected internal override void Awake()
    {
        base.Awake();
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

    protected override void OnDraw(IGraphics graphics, in Matrix3x2 localToDesign, Rect rect, Color drawColor)
    {
        var posed = player.skeleton;
        if (posed == null) return;
        posed.UpdateWorldTransform();
        // Element pixels are y up like skeleton units, so the skeleton only scales onto the pivot.
        var skeletonToDesign = Matrix3x2.CreateScale(pixelsPerUnit) * localToDesign;
        foreach (var part in posed.visibleParts)
            DrawSprite(graphics, part.texture, part.source, part.spriteToSkeleton * skeletonToDesign, part.color * drawColor);
    }

    /// <summary>The bone's origin in canvas pixels (screen points on a screen canvas).</summary>
    public Vector3 GetBoneWorldPosition(string boneName) =>
        transform.TransformPoint(new Vector3(SkeletonAnimation.RequireBone(skeleton, boneName, this).worldPosition * pixelsPerUnit, 0f));

}

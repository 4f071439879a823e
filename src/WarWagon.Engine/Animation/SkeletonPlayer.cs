namespace WarWagon.Engine;

/// <summary>
/// What a skeleton component plays and draws: the skeleton, its animation state and its clock.
/// The world's <see cref="AnimationSystem"/> advances it each frame in game time, or in real
/// time with <see cref="useRealTime"/> (interface skeletons that move while the game is paused).
/// </summary>
internal sealed class SkeletonPlayer
{
    /// <summary>Position in the animation system's list, or -1 while not registered.</summary>
    internal int systemSlot = -1;

    public Skeleton? skeleton { get; private set; }
    public AnimationState? state { get; private set; }
    public float timeScale { get; set; } = 1f;
    public bool useRealTime { get; set; }

    /// <summary>
    /// Builds a fresh skeleton in its setup pose with the given skin, and starts the given animation
    /// on track 0. The animation state object is kept across calls (its listeners stay subscribed);
    /// its tracks are cleared.
    /// </summary>
    public void Initialize(SkeletonData data, string? skinName, string? animationName, bool loop)
    {
        var fresh = new Skeleton(data);
        if (!string.IsNullOrEmpty(skinName)) fresh.SetSkin(skinName);
        if (state == null) state = new AnimationState(data);
        else
        {
            state.ClearTracks();
            state.data = data;
        }
        skeleton = fresh;
        if (!string.IsNullOrEmpty(animationName)) state.SetAnimation(0, animationName, loop);
        state.Apply(fresh);
        fresh.UpdateWorldTransform();
    }

    /// <summary>
    /// Initialises from a resource path (which wins when given) or from data, for the component
    /// named <paramref name="owner"/>; returns the data used.
    /// </summary>
    public SkeletonData Initialize(string? dataPath, SkeletonData? data, string? skinName, string? animationName, bool loop, Component owner)
    {
        if (!string.IsNullOrEmpty(dataPath) && data?.name != dataPath) data = SkeletonData.Load(dataPath);
        if (data == null) throw new InvalidOperationException($"{Describe(owner)} has neither skeleton data nor a path to load it from.");
        Initialize(data, skinName, animationName, loop);
        return data;
    }

    public Skeleton RequireSkeleton(Component owner) => skeleton ?? throw NotInitialized(owner);
    public AnimationState RequireState(Component owner) => state ?? throw NotInitialized(owner);

    /// <summary>How messages name a skeleton component, as "SkeletonAnimation on Hero"; made only when a message needs it.</summary>
    internal static string Describe(Component owner) => $"{owner.GetType().Name} on {owner.name}";

    private static InvalidOperationException NotInitialized(Component owner) =>
        new($"{Describe(owner)} is not initialised: give it skeleton data (or a path) and call Initialize().");

    public void Advance(float gameDelta, float realDelta)
    {
        if (skeleton == null || state == null) return;
        state.Update((useRealTime ? realDelta : gameDelta) * timeScale);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
    }
}


namespace WarWagon.Engine.Tests.Animation;

/// <summary>
/// Points the resources at the animation fixtures (restored on dispose) and loads the demo
/// skeleton: bones root → body → head / arm and root → aim; slots body, arm, head, flash;
/// skins default and Gold; animations idle (loop of 1 s, Step events), attack (0.5 s: Swing,
/// Attack, AttackEnd) and move (body translate, head scale, body colour over 1 s).
/// </summary>
internal sealed class DemoSkeleton : IDisposable
{
    public const string Path = "Skeletons/Demo";

    private readonly string previousRoot = Resources.root;

    public DemoSkeleton()
    {
        Resources.root = System.IO.Path.Combine(AppContext.BaseDirectory, "Animation", "Fixtures");
        data = SkeletonData.Load(Path);
    }

    public SkeletonData data { get; }

    public Skeleton NewSkeleton() => new(data);

    public void Dispose() => Resources.root = previousRoot;
}

using WarWagon.Engine;

namespace WarWagon.Desktop.Demo;

/// <summary>
/// The scenes <c>--demo NAME</c> shows instead of the game, one file each, for looking at one
/// thing alone. Each builds its world on the platform and returns it; disposing it ends the scene.
/// </summary>
internal static class DemoScenes
{
    /// <summary>The scene of a bare <c>--demo</c>.</summary>
    public const string Default = "drive";

    private static readonly Dictionary<string, Func<IPlatform, IDisposable>> scenes = new()
    {
        ["drive"] = DriveScene.Start,
        ["lab"] = LabScene.Start,
        ["scroll"] = ScrollListScene.Start,
        ["wall"] = WallScene.Start,
        ["skeletons"] = SkeletonViewerScene.Start,
    };

    public static IReadOnlyCollection<string> names => scenes.Keys;

    public static IDisposable Start(string name, IPlatform platform) => scenes[name](platform);
}

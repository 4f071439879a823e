namespace WarWagon.Engine;

/// <summary>
/// The haptics service the game calls: forwards to the running world's platform, and does
/// nothing when no world runs.
/// </summary>
public static class Haptics
{
    public static void Initialize() => World.current?.platform.haptics.Initialize();
    public static void Release() => World.current?.platform.haptics.Release();
    public static void LightImpact() => World.current?.platform.haptics.LightImpact();
    public static void Success() => World.current?.platform.haptics.Success();
}

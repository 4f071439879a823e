namespace WarWagon.Game;

/// <summary>
/// Sorting orders of the battle's world objects, back to front: scenery, road, towers, the
/// three lanes (the back lane first), the foreground, then bars, projectiles, effects and damage numbers.
/// </summary>
internal static class BattleOrder
{
    public const int SceneryFar = -900;
    public const int SceneryMid = -850;
    public const int Road = -700;
    public const int Tower = -300;
    /// <summary>The front lane (0) draws over the middle lane, which draws over the back lane.</summary>
    public static int Lane(int lane) => 300 - 100 * lane;
    /// <summary>The foreground strip in front of the road, over the feet of the front lane.</summary>
    public const int SceneryFront = 550;
    public const int Bar = 600;
    public const int Projectile = 650;
    public const int Effect = 680;
    public const int Number = 700;
}

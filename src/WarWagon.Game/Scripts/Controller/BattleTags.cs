namespace WarWagon.Game;

/// <summary>The tags that tell the sides of a battle apart.</summary>
public static class BattleTags
{
    /// <summary>The player's boxes and the player character.</summary>
    public const string Player = "Player";
    /// <summary>Enemies.</summary>
    public const string Enemy = "Enemy";
    /// <summary>The ground of a lane.</summary>
    public const string Road = "Road";
    /// <summary>A hero's skill lying on the road.</summary>
    public const string RoadSkill = "RoadSkill";
}

/// <summary>The physics layers of a battle: one per lane, and the enemy towers.</summary>
public static class BattleLayers
{
    /// <summary>The lanes' layer names, lane 0 being "Layer1".</summary>
    public const string LaneFormat = "Layer{0}";
    public const string EnemyTower = "EnemyTower";
    public const int LaneCount = 3;

    private static readonly string[] laneNames = { "Layer1", "Layer2", "Layer3" };

    /// <summary>The layer name of a lane (0 to 2).</summary>
    public static string LaneName(int lane) => laneNames[lane];

    /// <summary>
    /// Every layer the player's side can be on: all but the lanes and the towers. The wagon meets
    /// the enemies of all three lanes, so its colliders never sit on one lane's layer; a shooter's
    /// search for a target can leave out the crowd of its fellows and the road.
    /// </summary>
    public static int PlayerSideMask => playerSideMask ??=
        WarWagon.Engine.Physics2D.DefaultRaycastLayers & ~WarWagon.Engine.LayerMask.GetMask(laneNames[0], laneNames[1], laneNames[2], EnemyTower);

    private static int? playerSideMask;

    /// <summary>The lane (0 to 2) of a physics layer, or −1 for a layer that is no lane's.</summary>
    public static int LaneOf(int layer) => Array.IndexOf(laneNames, WarWagon.Engine.LayerMask.LayerToName(layer));
}

namespace WarWagon.Game;

/// <summary>The naming scheme of a quality (Part 1.6).</summary>
public enum QuaType
{
    /// <summary>Equipment.</summary>
    Merge = 0,
    Chest = 1,
    Collectible = 2,
}

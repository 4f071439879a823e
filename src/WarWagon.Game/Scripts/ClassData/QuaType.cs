namespace WarWagon.Game;

/// <summary>The naming scheme of a quality.</summary>
public enum QuaType
{
    /// <summary>Equipment.</summary>
    Merge = 0,
    Chest = 1,
    Collectible = 2,
}

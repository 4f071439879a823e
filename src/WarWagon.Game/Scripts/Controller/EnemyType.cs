namespace WarWagon.Game;

/// <summary>How an enemy fights.</summary>
public enum EnemyType
{
    /// <summary>Walks up and bites.</summary>
    NORMAL = 0,
    /// <summary>Walks until a box is in range, then stands and shoots.</summary>
    SHOOT = 1,
    /// <summary>Flies to a point near the wagon and shoots from there.</summary>
    FLY = 2,
}

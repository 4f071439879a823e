namespace WarWagon.Game;

/// <summary>What an enemy's probe found.</summary>
public enum ChecKState
{
    NOTHING = 0,
    ENEMY = 1,
    PLAYER = 2,
}

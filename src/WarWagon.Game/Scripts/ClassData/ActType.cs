namespace WarWagon.Game;

/// <summary>Operation on an attribute or an item counter (Parts 1.4, 1.5).</summary>
public enum ActType
{
    Get = 0,
    Set = 1,
    Add = 2,
    Sub = 3,
}

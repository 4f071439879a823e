namespace WarWagon.Game;

/// <summary>Operation on an attribute or an item counter.</summary>
public enum ActType
{
    Get = 0,
    Set = 1,
    Add = 2,
    Sub = 3,
}

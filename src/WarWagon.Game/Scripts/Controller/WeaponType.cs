namespace WarWagon.Game;

/// <summary>The three kinds of hero, each with its own attack and skill.</summary>
public enum WeaponType
{
    /// <summary>Hits every enemy inside its damage shape; throws a boulder as its skill, maybe twice.</summary>
    ROCK = 1,
    /// <summary>Burns a flame zone while it attacks; sweeps a larger flame along the road as its skill.</summary>
    FIRE = 2,
    /// <summary>Shoots arrows, sometimes two or an ice arrow; sweeps a volley along the road as its skill.</summary>
    NAGA = 3,
}

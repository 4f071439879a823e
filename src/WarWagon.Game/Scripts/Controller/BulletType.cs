namespace WarWagon.Game;

/// <summary>How a projectile reacts to what it touches (see <see cref="Bullet"/>).</summary>
public enum BulletType
{
    /// <summary>Stops at the first target it hurts.</summary>
    NORMAL = 0,
    /// <summary>Stops at the first target it hurts, and at road skills.</summary>
    ARROW = 1,
    /// <summary>Rolls through enemies, hurting each, and stops at an enemy tower.</summary>
    ROCK = 2,
    /// <summary>Hurts everything it passes; fizzles out shortly after touching a road skill.</summary>
    PASS_ARROW = 3,
}

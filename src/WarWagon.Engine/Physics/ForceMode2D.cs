namespace WarWagon.Engine;

public enum ForceMode2D
{
    /// <summary>A force in newtons acting through the physics steps of the next frame.</summary>
    Force,
    /// <summary>A change of momentum in newton-seconds, applied at once.</summary>
    Impulse,
}

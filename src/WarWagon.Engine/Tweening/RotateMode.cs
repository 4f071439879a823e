namespace WarWagon.Engine;

/// <summary>How a rotation tween travels to its end angles.</summary>
public enum RotateMode
{
    /// <summary>Turns the short way round to the end orientation (never more than half a turn per axis).</summary>
    Shortest,
    /// <summary>Turns through the angle difference as given, so 0 → −720 turns twice.</summary>
    Beyond360,
}

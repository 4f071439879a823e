namespace WarWagon.Engine;

/// <summary>Whether one physics query reports trigger colliders.</summary>
public enum QueryTriggerInteraction
{
    /// <summary>As <see cref="Physics2D.queriesHitTriggers"/> says.</summary>
    UseGlobal,
    Ignore,
    Collide,
}

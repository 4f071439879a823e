using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>How the shooters of the player's side pick and keep their targets.</summary>
public static class Targeting
{
    /// <summary>Best distance a target search starts from.</summary>
    public const float FarAway = 100000f;

    /// <summary>
    /// The enemy of the fight inside the aiming area nearest to <paramref name="at"/>, the earlier
    /// one of the fight's list on a tie; dead enemies count unless <paramref name="livingOnly"/>.
    /// </summary>
    public static EnemyController? Nearest(FightManager fight, Vector3 at, bool livingOnly)
    {
        EnemyController? nearest = null;
        float best = FarAway;
        foreach (EnemyController candidate in fight.enemies)
        {
            if (!candidate.inRange || (livingOnly && candidate.isDead)) continue;
            float distance = Vector3.Distance(at, candidate.transform.position);
            if (distance < best)
            {
                best = distance;
                nearest = candidate;
            }
        }
        return nearest;
    }

    /// <summary>The shoot point of the fight's current enemy tower, if the fight has one.</summary>
    public static Transform? CurrentShootPos(FightManager fight) =>
        fight.curTowerIndex >= 0 && fight.curTowerIndex < fight.towers.Count ? fight.curTower.shootPos : null;

    /// <summary>The current enemy tower's shoot point once the wagon stands at the tower; none before.</summary>
    public static Transform? TowerInReach(FightManager fight, PlayerTower wagon) =>
        wagon.towerPoint.position.X > fight.curTowerPos.X ? CurrentShootPos(fight) : null;

    /// <summary>
    /// A kept target is still worth shooting from <paramref name="at"/>: it is active, within
    /// <paramref name="range"/> on the road's plane, and not a dead enemy. A target within range
    /// leaves its enemy, if it is one, in <paramref name="enemy"/>.
    /// </summary>
    public static bool Holds(Vector3 at, Transform? target, float range, ref EnemyController? enemy)
    {
        if (target == null || !target.gameObject.activeInHierarchy) return false;
        Vector3 b = target.position;
        if (Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(b.X, b.Y)) > range) return false;
        enemy = target.GetComponent<EnemyController>();
        return enemy == null || !enemy.isDead;
    }
}

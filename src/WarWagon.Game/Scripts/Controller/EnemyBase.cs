using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// An enemy tower of the stage. While it stands, enemies come out of its door; when its hit
/// points run out it explodes, every enemy still standing dies with it, and 0.8 s later the fight
/// manager hands over to the next tower.
/// </summary>
public class EnemyBase : Behaviour
{
    /// <summary>The tower's table id.</summary>
    public int id;
    public Health health = null!;
    /// <summary>The door: no enemy comes out to the right of it; the explosion shows here.</summary>
    public Transform enemyPos = null!;
    /// <summary>Where the player's side aims at the tower.</summary>
    public Transform shootPos = null!;
    /// <summary>The tower stands.</summary>
    public bool isFighting;

    /// <summary>Plays the fall.</summary>
    public HitSounds? sounds;
    public AudioClip? fallClip;

    private Action? destroy;

    public void SetUp(int id, int health)
    {
        this.id = id;
        this.health.SetMaxHealth(health);
        destroy ??= TowerDestroy;
        this.health.deadEvent.RemoveAllListeners();
        this.health.deadEvent.AddListener(destroy);
        isFighting = true;
    }

    public void TowerDestroy()
    {
        if (!isFighting) return;
        isFighting = false;
        ObjectPool.Ins.GenerateObject(ItemType.BASE_EXPLORE, enemyPos.position, Quaternion.Identity);
        sounds?.Play(fallClip);
        gameObject.SetActive(false);

        var fight = MainScene.Ins.FM;
        var enemies = fight.enemies;
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            if (i >= enemies.Count) continue;
            var enemy = enemies[i];
            if (enemy.gameObject.activeInHierarchy) enemy.health.TakeDamage(enemy.health.curHealth, false);
        }
        fight.NextTowerLater();
    }
}

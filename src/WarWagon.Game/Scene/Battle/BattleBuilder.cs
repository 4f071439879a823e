using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The battle's part of the main scene: the fight manager, the road with its lanes, tower slots
/// and scenery, the battle sounds, and the templates of enemies, enemy towers, projectiles,
/// damage numbers, coins and effects.
/// </summary>
internal static class BattleBuilder
{
    public static void Build(MainScene scene)
    {
        RoadBuilder.DefineLayers();

        var fight = new GameObject("FightManager").AddComponent<FightManager>();
        scene.FM = fight;
        RoadBuilder.Build(fight, scene.playerTower.transform);

        var soundObject = new GameObject("BattleSounds");
        var sounds = soundObject.AddComponent<HitSounds>();
        sounds.source = soundObject.AddComponent<AudioSource>();
        sounds.source.volume = 0.7f;

        var bursts = new GameObject("HitBursts").AddComponent<HitBursts>();
        bursts.build = BattleEffectsBuilder.Burst;

        var pool = ObjectPool.Ins;
        BattleEffectsBuilder.Register(pool);
        ProjectileBuilder.Register(pool, sounds);
        EnemyBuilder.Register(pool, sounds, bursts);
        EnemyTowerBuilder.Register(scene.PM, sounds, bursts);
    }
}

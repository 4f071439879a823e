using System.Numerics;
using WarWagon.Engine;
using WarWagon.Game;

namespace WarWagon.Benchmarks;

/// <summary>
/// The heroes at work: a wagon of six blocks, two heroes of each kind, and the gunner against 30
/// tough enemies pressing on the wagon's front, every hero casting its skill again as soon as the
/// last one ends (volleys, flame sweeps and boulders all the time) and a grenade every second.
/// Tick and draw (into the headless graphics) per frame.
/// </summary>
public sealed class HeroBenchmark : IBenchmark
{
    private static readonly int[] Heroes = { 3, 1, 2, 6, 4, 5 };
    private const int Enemies = 30;

    public string name => "heroes";

    public void Run(FrameMeter meter)
    {
        string dir = Path.Combine(Path.GetTempPath(), "ww-bench-" + Guid.NewGuid().ToString("N"));
        Log.echoToConsole = false;
        using (GameHost.Start(new GameOptions { persistentDataPath = dir, seed = 1 }))
        {
            PlayerData save = GM.Ins.data.playerData;
            save.firstGame = true;
            for (int i = 0; i < Heroes.Length; i++)
                save.boxes.Add(new BoxSaveData { lv = 6, order = i, totalCost = 100, weaponId = Heroes[i], weaponLv = 1 });
            GM.Ins.data.SavePlayerData();
        }
        using (var session = GameHost.Start(new GameOptions { persistentDataPath = dir, seed = 1 }))
        {
            var fight = MainScene.Ins.FM;
            fight.StartFight();
            fight.curTowerData = null;
            fight.curTower.SetUp(fight.curTower.id, int.MaxValue);
            for (int i = 0; i < Enemies; i++) Enemy(fight, 1 + i % 6, 2f + i / 3 * 0.6f, i % 3);
            PlayerTower tower = MainScene.Ins.playerTower;
            MainScene.Ins.playerTower.playerHealth.SetMaxHealth(int.MaxValue);
            foreach (Box box in tower.boxes) box.health.SetMaxHealth(int.MaxValue);

            var graphics = new NullGraphics();
            int frame = 0;
            meter.Measure($"heroes: {Heroes.Length} heroes casting without pause, the gunner and {Enemies} enemies, tick and draw", () =>
            {
                foreach (Box box in tower.boxes)
                    if (box.weapon is { isSkilling: false } hero && box.gameObject.activeSelf) hero.TriggerSkill();
                if (++frame % 60 == 0) tower.playerGun.CastSkill();
                session.Step(GameSession.FrameSeconds);
                session.world.rendering.Render(graphics);
            });
            Console.WriteLine($"  {fight.enemies.Count} enemies alive, {tower.boxes.Count(b => b.gameObject.activeSelf)} blocks standing at the end");
        }
        Log.echoToConsole = true;
        Directory.Delete(dir, recursive: true);
    }

    private static void Enemy(FightManager fight, int id, float x, int lane)
    {
        var go = ObjectPool.Ins.GenerateObject((ItemType)id, new Vector3(x, lane - 1f + 0.05f, 0f), Quaternion.Identity)!;
        go.layer = LayerMask.NameToLayer(BattleLayers.LaneName(lane));
        var enemy = go.GetComponent<EnemyController>()!;
        enemy.Init(GM.Ins.data.GetEnemyData(id)!);
        enemy.health.SetMaxHealth(int.MaxValue);
        fight.enemies.Add(enemy);
    }
}

using System.Numerics;
using WarWagon.Engine;
using WarWagon.Game;

namespace WarWagon.Benchmarks;

/// <summary>
/// A busy battle in the real game scene: 60 enemies queued in the three lanes against a wall of
/// the player's side, climbing, pushing and biting it, while 100 bullets are always in flight into
/// the queue (each one that stops is fired again), so numbers, flashes, bars and hit sounds run
/// all the time. Tick and draw (into the headless graphics) per frame; run at 60, 30 and 15 enemies
/// to see the cost grow with the crowd.
/// </summary>
public sealed class BattleBenchmark : IBenchmark
{
    private const float Arena = 30f;
    private const int Bullets = 100;

    public string name => "battle";

    public void Run(FrameMeter meter)
    {
        foreach (int enemies in new[] { 60, 30, 15 }) Measure(meter, enemies);
    }

    private static void Measure(FrameMeter meter, int enemyCount)
    {
        string dir = Path.Combine(Path.GetTempPath(), "ww-bench-" + Guid.NewGuid().ToString("N"));
        Log.echoToConsole = false;
        using (var session = GameHost.Start(new GameOptions { persistentDataPath = dir, seed = 1 }))
        {
            var fight = MainScene.Ins.FM;
            if (!fight.isFighting) fight.StartFight();
            fight.curTowerData = null; // the crowd stays as built
            fight.curTower.SetUp(fight.curTower.id, int.MaxValue); // and the gunner's shots never bring the tower down
            Wall(session.world);
            for (int i = 0; i < enemyCount; i++) Enemy(fight, 1 + i % 6, Arena + 1f + i / 3 * 0.7f, i % 3);

            var bullets = new Bullet?[Bullets];
            var graphics = new NullGraphics();
            int next = 0;
            meter.Measure($"battle: {enemyCount} enemies and {Bullets} bullets, tick and draw", () =>
            {
                for (int i = 0; i < Bullets; i++)
                {
                    if (bullets[i] != null && bullets[i]!.gameObject.activeSelf) continue;
                    next = (next + 1) % 30;
                    var from = new Vector3(Arena - 3f, -0.8f + next * 0.1f, 0f);
                    var go = ObjectPool.Ins.GenerateObject(ItemType.BULLET_PLAYER, from, Quaternion.Identity)!;
                    bullets[i] = go.GetComponent<Bullet>();
                    bullets[i]!.SetTarget(Vector2.UnitX, BattleTags.Enemy, 1, next == 0);
                }
                session.Step(GameSession.FrameSeconds);
                session.world.rendering.Render(graphics);
            });
            Console.WriteLine($"  {fight.enemies.Count} enemies alive, {bullets.Count(b => b != null && b.gameObject.activeSelf)} bullets in flight at the end");
        }
        Log.echoToConsole = true;
        Directory.Delete(dir, recursive: true);
    }

    // A tough block of the player's side across the lanes, which the enemies queue up against.
    private static void Wall(World world)
    {
        using (world.Build())
        {
            var wall = new GameObject("Wall") { tag = BattleTags.Player };
            wall.transform.position = new Vector3(Arena, 1f, 0f);
            wall.AddComponent<BoxCollider2D>().size = new Vector2(1.4f, 4f);
            wall.AddComponent<Health>().SetMaxHealth(int.MaxValue);
        }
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

using System.Numerics;
using WarWagon.Engine;
using WarWagon.Game.Tests.Shell;

namespace WarWagon.Game.Tests.Battle;

/// <summary>A headless game on the shipped content, with helpers to put battle objects into it.</summary>
internal sealed class BattleFixture : IDisposable
{
    public readonly ShellSession shell;

    public BattleFixture(string? dataDir = null) => shell = new ShellSession(dataDir);

    public static FightManager fight => MainScene.Ins.FM;
    public static ObjectPool pool => ObjectPool.Ins;

    public void Frames(int count) => shell.Frames(count);

    /// <summary>Frames of 1/60 s for about <paramref name="seconds"/> of game time.</summary>
    public void Seconds(float seconds) => shell.Frames((int)MathF.Round(seconds * 60f));

    /// <summary>How many objects of the key are on screen.</summary>
    public static int Showing(ItemType key) =>
        pool.itemPoolDic.TryGetValue(key, out var list) ? list.Count(o => o.activeInHierarchy) : 0;

    /// <summary>Builds objects inside one build scope so they wake up together.</summary>
    public T Build<T>(Func<T> build)
    {
        using (shell.session.world.Build()) return build();
    }

    /// <summary>A still target with a <see cref="Health"/> and a box collider.</summary>
    public Health Target(Vector3 at, int hp, string tag = BattleTags.Enemy, string layer = "Default", float size = 0.6f)
    {
        var health = Build(() =>
        {
            var go = new GameObject("Target") { tag = tag, layer = LayerMask.NameToLayer(layer) };
            go.transform.position = at;
            go.AddComponent<BoxCollider2D>().size = new Vector2(size, size);
            return go.AddComponent<Health>();
        });
        health.SetMaxHealth(hp);
        return health;
    }

    /// <summary>A pooled projectile of the key at a point, set on its way.</summary>
    public static Bullet Fire(ItemType key, Vector3 from, Vector2 dir, BulletType type, string tag = BattleTags.Enemy, int damage = 10)
    {
        var bullet = pool.GenerateObject(key, from, Quaternion.Identity)!.GetComponent<Bullet>()!;
        bullet.bulletType = type;
        bullet.SetTarget(dir, tag, damage, false);
        return bullet;
    }

    /// <summary>An enemy of kind <paramref name="id"/> standing on a lane at <paramref name="x"/>, listed as released.</summary>
    public EnemyController Enemy(int id, float x, int lane = 1)
    {
        var go = pool.GenerateObject((ItemType)id, new Vector3(x, RoadLevel(lane) + 0.05f, 0f), Quaternion.Identity)!;
        go.layer = LayerMask.NameToLayer(BattleLayers.LaneName(lane));
        var enemy = go.GetComponent<EnemyController>()!;
        enemy.Init(GM.Ins.data.GetEnemyData(id)!);
        fight.enemies.Add(enemy);
        return enemy;
    }

    /// <summary>Height of a lane's road surface.</summary>
    public static float RoadLevel(int lane) => lane - 1f;

    /// <summary>A still, tough wall of the player's side across every lane at <paramref name="x"/>.</summary>
    public Health Wall(float x)
    {
        var wall = Target(new Vector3(x, 1f, 0f), 1_000_000, BattleTags.Player);
        wall.GetComponent<BoxCollider2D>()!.size = new Vector2(1.4f, 4f);
        return wall;
    }

    public void Dispose() => shell.Dispose();
}

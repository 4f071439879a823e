/*
 * Checks the object pool and the look-up of templates and sprites by name, in a bare world
 * advanced by hand. A request to the pool takes a free copy or builds one from the template of its
 * key, and a copy becomes free once it is inactive. The later pool tests check that timers,
 * delayed calls and tweens from one use do not reach the next.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Shell;

public sealed class PoolTests : IDisposable
{
    private readonly World world = new();
    private readonly ObjectPool pool;
    private readonly Transform parent;
    /// <summary>
    /// Counts the runs of the coin template, which tells a newly built copy from a reused one.
    /// </summary>
    private int built;

    public PoolTests()
    {
        pool = new GameObject("Pool").AddComponent<ObjectPool>();
        pool.itemPrefabDic[ItemType.COIN] = new Template("Coin", p => { built++; return new GameObject("coin", p); });
        parent = new GameObject("Parent").transform;
        // A parent away from the origin shows that a copy is placed at its parent.
        parent.position = new Vector3(3, 4, 0);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void ReusesAFreeObjectAndGrowsOnlyWhenAllAreTaken()
    {
        pool.Init();
        var a = pool.GenerateObject(ItemType.COIN, parent)!;
        Assert.Equal(1, built); // Init makes empty pools: nothing in advance
        Assert.True(a.activeInHierarchy);
        Assert.Equal(new Vector3(3, 4, 0), a.transform.position);

        // The first coin is still taken, so four more requests build four more: 1 + 4 = 5.
        var taken = Enumerable.Range(0, 4).Select(_ => pool.GenerateObject(ItemType.COIN, parent)!).ToList();
        Assert.Equal(5, built);
        Assert.Equal(5, pool.itemPoolDic[ItemType.COIN].Count);

        a.SetActive(false);
        // This overload takes a world position and no parent, so the reused coin has to leave its
        // old parent.
        var again = pool.GenerateObject(ItemType.COIN, new Vector3(9, 9, 0), Quaternion.Identity)!;
        Assert.Same(a, again);
        Assert.Null(again.transform.parent);
        Assert.Equal(new Vector3(9, 9, 0), again.transform.position);
        Assert.Equal(5, built);
        Assert.All(taken, t => Assert.True(t.activeInHierarchy));
    }

    [Fact]
    public void AnObjectUnderAnInactiveParentIsFree()
    {
        // Init has not run here, so this request makes the pool itself and fills it.
        var first = pool.GenerateObject(ItemType.COIN, parent)!;
        Assert.Equal(4, built); // a pool made on demand starts with four copies, the first one reused
        Assert.Same(pool.itemPoolDic[ItemType.COIN][0], first);
        // The coin's own switch stays on while its parent hides it, so the pool must judge by
        // activeInHierarchy to find it free.
        parent.gameObject.SetActive(false);
        Assert.True(first.activeSelf);

        var reused = pool.GenerateObject(ItemType.COIN, pool.transform)!;
        Assert.Same(pool.itemPoolDic[ItemType.COIN][0], reused);
        Assert.True(reused.activeInHierarchy);
    }

    [Fact]
    public void AKeyWithoutTemplateGivesNullAndMakesNoPool()
    {
        Assert.Null(pool.GenerateObject(ItemType.BULLET_AXE, parent));
        // Both overloads must fail alike, without leaving an empty pool under the key.
        Assert.Null(pool.GenerateObject(ItemType.BULLET_AXE, Vector3.Zero, Quaternion.Identity));
        Assert.False(pool.itemPoolDic.ContainsKey(ItemType.BULLET_AXE));
    }

    [Fact]
    public void HideObjectDeactivatesAndKeepsItUnderThePool()
    {
        var coin = pool.GenerateObject(ItemType.COIN, parent)!;
        pool.HideObject(coin);
        // Hiding null is allowed and does nothing.
        pool.HideObject(null);
        Assert.False(coin.activeSelf);
        Assert.Same(pool.transform, coin.transform.parent);
    }

    [Fact]
    public void AReusedObjectLivesItsFullTimeAgain()
    {
        pool.itemPrefabDic[ItemType.WHITE_TEXT] = new Template("Number", p =>
        {
            var go = new GameObject("number", p);
            go.AddComponent<LifeTime>().lifeTime = 1f;
            return go;
        });
        var number = pool.GenerateObject(ItemType.WHITE_TEXT, parent)!;
        Step(0.5f);
        number.SetActive(false); // returned early, e.g. by its own logic
        // The second life starts at 0.5 s. At 1.25 s the first would be over, but this one runs to
        // 1.5 s, so the object is off by 1.75 s.
        Assert.Same(number, pool.GenerateObject(ItemType.WHITE_TEXT, parent));
        Step(0.75f); // the first life's switch-off would have fired here
        Assert.True(number.activeSelf);
        Step(0.5f);
        Assert.False(number.activeSelf);
    }

    /// <summary>
    /// Schedules a call half a second ahead and counts it, so a call left over from an earlier use
    /// shows up in fired.
    /// </summary>
    private sealed class Fuse : Behaviour
    {
        public int fired;
        public void Light() => Invoke(() => fired++, 0.5f);
    }

    [Fact]
    public void WhatAnObjectsLastLifeScheduledDoesNotReachItsNextOne()
    {
        pool.itemPrefabDic[ItemType.WHITE_TEXT] = new Template("Number", p =>
        {
            var go = new GameObject("number", p);
            go.AddComponent<Fuse>();
            return go;
        });
        var number = pool.GenerateObject(ItemType.WHITE_TEXT, parent)!;
        number.GetComponent<Fuse>()!.Light();
        number.transform.LocalMoveTo(new Vector3(0, 5, 0), 1f);
        // At 0.2 s both the call due at 0.5 s and the one-second move are still pending when the
        // object is hidden.
        Step(0.2f);
        pool.HideObject(number); // delayed calls and tweens would play on while it waits in the pool

        Assert.Same(number, pool.GenerateObject(ItemType.WHITE_TEXT, parent));
        // One second is longer than the 0.3 s and 0.8 s that were left, so a surviving call would
        // have fired and a surviving move would have reached height 5.
        Step(1f);
        Assert.Equal(0, number.GetComponent<Fuse>()!.fired);
        Assert.Equal(Vector3.Zero, number.transform.localPosition);
    }

    private void Step(float seconds)
    {
        // Advances in ticks of a sixtieth of a second, so 0.75 s is 45 ticks. Rounding keeps float
        // error from adding or dropping one.
        for (int i = 0; i < MathF.Round(seconds * 60); i++) world.Tick(1 / 60f);
    }
}

/// <summary>
/// Both look-ups match names by exact case but fail differently: a missing prefab gives null, a
/// missing sprite gives the error icon.
/// </summary>
public sealed class TemplateLookupTests : IDisposable
{
    private readonly World world = new();
    public void Dispose() => world.Dispose();

    [Fact]
    public void PrefabManagerCopiesTheFirstTemplateOfANameAndNothingForUnknownNames()
    {
        var manager = new GameObject("PM").AddComponent<PrefabManager>();
        var root = new GameObject("root").transform;
        manager.weapons.Add(new Template("HeroRock1", p => new GameObject("first", p)));
        // The second template tags its copy, so an untagged result proves that the first one was
        // used.
        manager.weapons.Add(new Template("HeroRock1", p => { var g = new GameObject("second", p); g.tag = "second"; return g; }));

        var copy = manager.GenerateWeapon("HeroRock1", root)!;
        Assert.Same(root, copy.transform.parent);
        Assert.Equal("Untagged", copy.tag);
        Assert.Null(manager.GenerateWeapon("herorock1", root));
        // One child means that neither the duplicate template nor the failed look-up left an
        // object behind.
        Assert.Equal(1, root.childCount);
    }

    [Theory]
    [InlineData("HeroRock1", "HeroRock1")]
    [InlineData("herorock1", "Error")]
    [InlineData("Nothing", "Error")]
    public void SpriteManagerFallsBackToTheErrorIconCaseSensitively(string asked, string expected)
    {
        var manager = new GameObject("SM").AddComponent<SpriteManager>();
        manager.errorIcon = Sprite.Create("Error", Texture.white);
        manager.spriteDic["HeroRock1"] = Sprite.Create("HeroRock1", Texture.white);
        Assert.Equal(expected, manager.GetSprite(asked)!.name);
    }
}

/*
 * Makes each hero named in the shipped table through the prefab manager and checks that it is
 * complete before any fight needs it. Prefabs reads the names from the JSON file and feeds them to
 * a single theory, so a new name in the table is tested without a change here. The theory checks
 * first what all kinds share, such as timings, animation events and an aiming bone, and then the
 * colliders, zones or pooled projectiles of the hero's own kind.
 */
using System.Text.Json;
using WarWagon.Engine;
using WarWagon.Game.Tests.Shell;

namespace WarWagon.Game.Tests.Heroes;

/// <summary>Every hero the table names can be made, and is made ready to fight as its kind.</summary>
public sealed class HeroTemplateTests : IDisposable
{
    private readonly ShellSession shell = new();

    public void Dispose() => shell.Dispose();

    /// <summary>The hero names of the shipped hero table.</summary>
    public static TheoryData<string> Prefabs()
    {
        string table = Path.Combine(AppContext.BaseDirectory, "Resources", "Config", "BoxWeaponCfg.json");
        using var doc = JsonDocument.Parse(File.ReadAllText(table));
        var data = new TheoryData<string>();
        // Several rows may name the same prefab; Distinct keeps one test case for each name.
        foreach (string prefab in doc.RootElement.GetProperty("BoxWeaponDatas").EnumerateArray().Select(row => row.GetProperty("prefab").GetString()!).Distinct())
            data.Add(prefab);
        return data;
    }

    [Theory]
    [MemberData(nameof(Prefabs))]
    public void Each_hero_of_the_table_is_made_with_what_its_kind_needs(string prefab)
    {
        Transform root = MainScene.Ins.playerTower.transform;
        Weapon hero = MainScene.Ins.PM.GenerateWeapon(prefab, root)!.GetComponent<Weapon>()!;
        // One frame lets the new hero finish its start-up before its fields are read.
        shell.Frames(1);

        // Ties the name to the kind: a ROCK hero's prefab must begin with "HeroRock", and a kind
        // other than ROCK or FIRE is expected to begin with "HeroNaga".
        Assert.StartsWith("Hero" + hero.weaponType switch { WeaponType.ROCK => "Rock", WeaponType.FIRE => "Fire", _ => "Naga" }, prefab);
        Assert.True(hero.attackSpeed > 0);
        Assert.True(hero.skillTime > 0);
        SkeletonData skeleton = hero.skeletonAnimation.skeleton.data;
        // Both clips must carry the attack event, or a hero could play the animation without
        // anything to trigger its hit or shot.
        foreach (string clip in new[] { Weapon.AttackAnimation, Weapon.SkillAnimation })
            Assert.Contains(skeleton.FindAnimation(clip)!.events, e => e.name == Weapon.AttackEvent);
        Bone? aimingBone = hero.weaponType == WeaponType.NAGA ? hero.aimingBone2 : hero.aimingBone;
        Assert.NotNull(aimingBone);

        var pool = ObjectPool.Ins.itemPrefabDic;
        switch (hero.weaponType)
        {
            case WeaponType.ROCK:
                Assert.NotNull(hero.circle);
                Assert.True(pool.ContainsKey(hero.skillBullet));
                break;
            case WeaponType.FIRE:
                Assert.NotNull(hero.box);
                Assert.False(hero.attackArea!.activeSelf || hero.skillArea!.activeSelf);
                // The zone is inactive at this point, so the search has to include inactive
                // objects.
                Assert.NotNull(hero.skillArea.GetComponentInChildren<BoxCollider2D>(true));
                Assert.Equal(2, hero.particleSystems.Count);
                Assert.True(hero.damageSpeed > 0);
                break;
            case WeaponType.NAGA:
                Assert.True(hero.skillBulletCount > 0);
                Assert.True(pool.ContainsKey(hero.shootingBullet) && pool.ContainsKey(hero.skillBullet));
                // The volley replays "skill" at double speed: its "Attack" must come before the next replay.
                float shotAt = skeleton.FindAnimation(Weapon.SkillAnimation)!.events.First(e => e.name == Weapon.AttackEvent).time / 2;
                // Each arrow has skillTime / skillBulletCount seconds. With 3 seconds and 10
                // arrows that is 0.3; an event 0.4 seconds into the clip comes after 0.2 at double
                // speed and still fits.
                Assert.True(hero.skillTime / hero.skillBulletCount > shotAt);
                break;
        }
    }
}

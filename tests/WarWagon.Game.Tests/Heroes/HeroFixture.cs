using WarWagon.Engine;
using WarWagon.Game.Tests.Battle;
using WarWagon.Game.Tests.Shell;

namespace WarWagon.Game.Tests.Heroes;

/// <summary>A headless game whose wagon carries the given heroes (one box each, from the bottom up), with the battle helpers.</summary>
internal sealed class HeroFixture : IDisposable
{
    public readonly BattleFixture battle;

    public HeroFixture(params int[] weaponIds)
    {
        var first = new ShellSession();
        string dir = first.dataDir;
        ShellSession.save.firstGame = true;
        for (int i = 0; i < weaponIds.Length; i++)
            ShellSession.save.boxes.Add(new BoxSaveData { lv = 1, order = i, totalCost = 100, weaponId = weaponIds[i], weaponLv = weaponIds[i] == 0 ? 0 : 1 });
        GM.Ins.data.SavePlayerData();
        first.Dispose();
        battle = new BattleFixture(dir);
        battle.Frames(1);
    }

    public static FightManager fight => MainScene.Ins.FM;
    public static PlayerTower tower => MainScene.Ins.playerTower;
    public static PlayerGun gun => tower.playerGun;

    /// <summary>The hero in the box at that place.</summary>
    public static Weapon Hero(int order) => tower.GetBox(order)!.weapon!;

    public void Frames(int count) => battle.Frames(count);

    /// <summary>Starts a fight whose towers let no enemies out: the tests place their own, and no level-up pauses the fight.</summary>
    public static void StartQuietFight()
    {
        fight.StartFight();
        fight.curTowerData = null;
    }

    /// <summary>An enemy of kind 1 on the middle lane at <paramref name="x"/>, marked inside the aiming area unless told otherwise.</summary>
    public EnemyController Enemy(float x, bool inRange = true)
    {
        EnemyController enemy = battle.Enemy(1, x);
        enemy.inRange = inRange;
        return enemy;
    }

    /// <summary>The run's double chances of the heroes and the player: 100 always, −1000 never; no critical hits.</summary>
    public static void Odds(int doubleAttack, int doubleSkill)
    {
        foreach (AttrCenter set in new[] { MainScene.Ins.RM.attrFriendTemp, MainScene.Ins.RM.attrPlayerTemp })
        {
            set.doubleRateAttack = doubleAttack;
            set.doubleRateSkill = doubleSkill;
            set.critRate = -1000;
        }
    }

    /// <summary>Puts the wagon so that it stands at the current enemy tower, or just short of it.</summary>
    public static void Wagon(bool standing)
    {
        float front = tower.towerPoint.localPosition.X;
        tower.transform.position = new System.Numerics.Vector3(fight.curTowerPos.X - front + (standing ? 0.5f : -0.5f), 0, 0);
    }

    public void Dispose() => battle.Dispose();
}

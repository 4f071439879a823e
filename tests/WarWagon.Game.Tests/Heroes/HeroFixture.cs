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

    public void Dispose() => battle.Dispose();
}

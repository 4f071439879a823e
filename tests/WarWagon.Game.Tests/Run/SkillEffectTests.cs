/*
 * Checks that hero skills reach only the heroes they are meant for. The wagon carries one Naga and
 * one Fire hero, and each skill goes in through the run's AddSkill; the effect is then read from
 * the weapon objects, with the other hero as the control.
 */
using WarWagon.Game.Tests.Wagon;

namespace WarWagon.Game.Tests.Run;

/// <summary>The skills that act on the heroes standing on the wagon, each on its own kind only.</summary>
public sealed class SkillEffectTests : IDisposable
{
    /// <summary>
    /// Naga and Fire are weapon ids for the wagon records; the other three are skill ids for
    /// AddSkill.
    /// </summary>
    private const int Naga = 3, Fire = 2, IceArrow = 22, LongFlame = 23, WideFlame = 24;
    private readonly WagonSession wagon = new(0,
        WagonSession.Record(order: 0, weaponId: Naga, weaponLv: 1),
        WagonSession.Record(order: 1, weaponId: Fire, weaponLv: 1));

    public void Dispose() => wagon.Dispose();

    private static Weapon Hero(int order) => WagonSession.At(order).weapon!;
    private static RougeManager run => MainScene.Ins.RM;

    [Fact]
    public void HeroSkillsChangeTheirOwnKindOfHeroOnly()
    {
        Weapon naga = Hero(0), fire = Hero(1);
        Assert.Equal((WeaponType.NAGA, WeaponType.FIRE), (naga.weaponType, fire.weaponType));

        run.AddSkill(IceArrow);
        Assert.Equal((25, 2), (naga.advancedIceRate, naga.advancedIceDamageRate));
        run.AddSkill(IceArrow);
        // The second taking raises 25 to 40 and 2 to 3; the Fire hero stays at 0.
        Assert.Equal((40, 3), (naga.advancedIceRate, naga.advancedIceDamageRate));
        Assert.Equal((0, 0), (fire.advancedIceRate, fire.advancedIceDamageRate));

        run.AddSkill(LongFlame);
        Assert.Equal(1.2f, fire.skeletonAnimation.timeScale, 3);
        Assert.Equal(1f, naga.skeletonAnimation.timeScale, 3);

        run.AddSkill(WideFlame);
        Assert.Equal(1.2f, fire.attackArea!.transform.localScale.X, 3);
    }
}

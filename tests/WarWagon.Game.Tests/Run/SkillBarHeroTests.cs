/*
 * Checks the hero buttons of the fight skill bar on a wagon whose first two boxes carry weapons 3
 * and 2. Button 0 is not tied to a hero; buttons 1 to 3 follow weapon1 to weapon3 of the current
 * stage. ShowPanel has to run before the buttons are read or pressed.
 */
using WarWagon.Game.Tests.Shell;
using WarWagon.Game.Tests.Wagon;

namespace WarWagon.Game.Tests.Run;

/// <summary>The skill bar on a wagon with heroes: which hero buttons show, and what a press costs.</summary>
public sealed class SkillBarHeroTests : IDisposable
{
    private readonly WagonSession wagon;
    private static FightSkillPanel bar => MainScene.Ins.UM.fightSkillPanel;
    private static StageData stage => GM.Ins.data.GetCurStageData();

    public SkillBarHeroTests()
    {
        wagon = new WagonSession(0,
            WagonSession.Record(order: 0, weaponId: 3, weaponLv: 1),
            WagonSession.Record(order: 1, weaponId: 2, weaponLv: 1),
            WagonSession.Record(order: 2));
    }

    public void Dispose() => wagon.Dispose();

    private static bool[] HeroButtons() => bar.skillBtns.Skip(1).Select(b => b.gameObject.activeSelf).ToArray();

    [Fact]
    public void OnlyTheHeroKindsOnTheWagonHaveButtonsAndTheLastBoxOfAKindTakesItsButtonAlong()
    {
        // The stage order is 3, 1, 2 and the wagon lacks weapon 1, so only the middle hero button
        // is hidden.
        Assert.Equal((3, 1, 2), (stage.weapon1, stage.weapon2, stage.weapon3));
        bar.ShowPanel();
        Assert.Equal(new[] { true, false, true }, HeroButtons());

        // Box 1 holds the only weapon 2, which belongs to the third hero button.
        WagonSession.At(1).BoxDead();
        Assert.Equal(new[] { true, false, false }, HeroButtons());
    }

    [Fact]
    public void APressOutsideTheFightCostsNothingAndInsideItPaysAndCools()
    {
        FightManager fight = MainScene.Ins.FM;
        bar.ShowPanel();
        fight.energy = 5;
        ShellSession.Press(bar.skillBtns[0].btn);
        Assert.Equal(5, fight.energy);

        WagonSession.tower.isFighting = true;
        ShellSession.Press(bar.skillBtns[0].btn);
        // Button 0 costs 2, so 5 becomes 3.
        Assert.Equal(3, fight.energy);
        bar.UpdateDisplay();
        Assert.True(bar.skillBtns[0].outline.activeSelf); // cooling although energy remains
        Assert.False(bar.skillBtns[0].btn.interactable);
    }
}

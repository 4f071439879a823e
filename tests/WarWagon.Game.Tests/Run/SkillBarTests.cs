/*
 * Checks what the fight skill bar shows and when its number keys work. ShowPanel loads the costs,
 * texts and experience bar from the stage and the run, so tests call it after setting the state
 * they need. ShowButtons then takes the energy and one cooling flag per button, and LookOf reads
 * the result back from the button's outline, mask and interactable flag.
 */
using WarWagon.Engine;
using static WarWagon.Game.Tests.Run.RunFixture;

namespace WarWagon.Game.Tests.Run;

public sealed class SkillBarTests : IDisposable
{
    private readonly RunFixture fixture = new();
    public void Dispose() => fixture.Dispose();

    private static FightSkillPanel bar => MainScene.Ins.UM.fightSkillPanel;

    public enum Look { Ready, Greyed, Cooling }

    /// <summary>
    /// Reduces three flags to one look. A contradictory mix, such as an outlined button that can
    /// still be pressed, throws and so fails the test instead of passing as one of the looks.
    /// </summary>
    private static Look LookOf(SkillBtn button)
    {
        if (button.outline.activeSelf) return button.mask.activeSelf || button.btn.interactable ? throw new Exception("mixed look") : Look.Cooling;
        if (button.mask.activeSelf) return button.btn.interactable ? throw new Exception("mixed look") : Look.Greyed;
        return button.btn.interactable ? Look.Ready : throw new Exception("mixed look");
    }

    [Theory]
    [InlineData(1, false, Look.Greyed)]
    [InlineData(2, false, Look.Ready)]
    [InlineData(2, true, Look.Cooling)]
    [InlineData(9, true, Look.Cooling)]
    [InlineData(0, true, Look.Greyed)]
    public void EachButtonIsGreyedWhenEnergyIsShortElseOutlinedWhileCoolingElseReady(int energy, bool cooling, Look expected)
    {
        bar.ShowPanel();
        // The cases rest on this cost of 2: energy 1 is short and 2 is just enough. With energy 0
        // and cooling both true, the shortage wins.
        Assert.Equal(2, bar.skillCosts[0]);
        bar.ShowButtons(energy, new[] { cooling, false, false, false });
        Assert.Equal(expected, LookOf(bar.skillBtns[0]));
    }

    [Fact]
    public void TheBarTakesTheStageCostsAndTheBonusOfTheEnergyLevel()
    {
        StageData stage = data.GetCurStageData();
        bar.ShowPanel();
        // The first cost is a plain 2; only the other three come from the stage row.
        Assert.Equal(new[] { 2, stage.weaponCost1, stage.weaponCost2, stage.weaponCost3 }, bar.skillCosts);
        Assert.Equal(bar.skillCosts.Select(c => c.ToString()), bar.skillCostTexts.Select(t => t.text));
        Assert.Equal("+" + data.GetCurPowerData()!.getPowerAd, bar.videoEnergyText.text);
        Assert.True(bar.videoBtn.activeSelf);

        bar.OnClickEnergyVideo();
        Assert.False(bar.videoBtn.activeSelf);
        bar.ShowPanel();
        Assert.True(bar.videoBtn.activeSelf); // once a fight: the next fight offers it again
    }

    [Theory]
    [InlineData(1, 0f, "Lv.1")]
    [InlineData(3, 0.5f, "Lv.3")]
    [InlineData(9, 1f, "Lv.9")]
    public void TheExperienceBarFillsTowardTheNextLevelAndIsFullAtTheLast(int level, float fill, string label)
    {
        run.level = level;
        // Level 3 at half fill gets half of row 4's threshold. The cast to int may cut a fraction,
        // so the fill is compared to one decimal. At the last level exp is 0 and the bar is full
        // all the same.
        run.exp = level < RougeManager.MaxLevel ? (int)(data.rougeLevelCfg.GetData(level + 1)!.exp * fill) : 0;
        bar.ShowPanel();
        Assert.Equal(fill, bar.expBar.value, 1);
        Assert.Equal(label, bar.levelText.text);
    }

    [Fact]
    public void TheKeysPressOnlyShownReadyButtons()
    {
        bar.ShowPanel();
        var presses = new int[FightSkillPanel.skillCount];
        for (int i = 0; i < presses.Length; i++)
        {
            // The listeners run after the loop and would all share i, so each one needs its own
            // copy.
            int slot = i;
            bar.skillBtns[i].btn.onClick.AddListener(() => presses[slot]++);
            bar.skillBtns[i].gameObject.SetActive(true);
        }
        bar.skillBtns[3].gameObject.SetActive(false);
        // Energy 4 covers the first and third buttons; the second is cooling and the fourth is
        // hidden, so only keys 1 and 3 count a press.
        bar.ShowButtons(4, new[] { false, true, false, false });

        foreach (Key key in new[] { Key.Alpha1, Key.Alpha2, Key.Alpha3, Key.Alpha4 }) fixture.shell.PressKey(key);
        Assert.Equal(new[] { 1, 0, 1, 0 }, presses);

        foreach (Action open in new Action[] { () => choice.SetSkills(data.rougeCfg.RougeDatas.GetRange(0, 3)), () => MainScene.Ins.UM.winPanel.ShowWinUI() })
        {
            open(); // a panel over the bar takes the keys
            fixture.shell.PressKey(Key.Alpha1);
            // Still the single press from the loop above.
            Assert.Equal(1, presses[0]);
        }
    }
}

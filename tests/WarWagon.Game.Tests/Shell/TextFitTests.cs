using WarWagon.Engine;
using static WarWagon.Game.Tests.Shell.ShellSession;

namespace WarWagon.Game.Tests.Shell;

/// <summary>
/// Every label of the frame keeps its text inside its box in both languages. The headless
/// measure is wider and taller than the game font, so text that fits here fits on screen.
/// </summary>
public sealed class TextFitTests : IDisposable
{
    private readonly ShellSession game = new();
    public void Dispose() => game.Dispose();

    private static IEnumerable<string> Overflowing() =>
        ui.GetComponentsInChildren<Text>(false)
            .Where(t => t.text.Length > 0 && t.preferredHeight > t.rectTransform.rect.height + 0.5f)
            .Select(t => $"{t.gameObject.name} \"{t.text}\" ({t.preferredHeight:F0} > {t.rectTransform.rect.height:F0})");

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void NothingOverflowsItsBox(int language)
    {
        save.language = language;
        DataManager data = GM.Ins.data;
        var overflow = new List<string>();

        ui.upLeft.SettingIcon_OnClick();
        settings.CurLanguage_OnClick();
        scene.tips_Normal.ShowTipNormal(data.GetWord(WW.tuichuzhandou), data.GetWord(WW.shifoutuichuzhandou), () => { }, () => { });
        scene.tips_Small.ShowTipSmall(data.GetWord(WW.dengjitisheng));
        save.coins = -1234567;
        ui.CoinChange();
        save.chestBag = new() { 40, 30, 20, 5, 4 };
        ui.CheckRedPoint(null, true);
        foreach (StageData stage in data.stageCfg.StageDatas)
        {
            save.curStage = stage.id;
            save.stageloop = 4;
            ui.stageTitlePanel.UpdateDisplay();
            overflow.AddRange(Overflowing());
        }
        Assert.Empty(overflow.Distinct());
    }
}

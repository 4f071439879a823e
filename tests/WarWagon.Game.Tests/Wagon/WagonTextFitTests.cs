using WarWagon.Engine;
using static WarWagon.Game.Tests.Wagon.WagonSession;

namespace WarWagon.Game.Tests.Wagon;

/// <summary>The labels of the box panels and the pre-fight row keep their text inside their boxes in both languages.</summary>
public class WagonTextFitTests
{
    private static IEnumerable<string> Overflowing(Component root) =>
        root.GetComponentsInChildren<Text>(false)
            .Where(t => t.text.Length > 0 && t.preferredHeight > t.rectTransform.rect.height + 0.5f)
            .Select(t => $"{t.gameObject.name} \"{t.text}\" ({t.preferredHeight:F0} > {t.rectTransform.rect.height:F0})");

    [Theory]
    [InlineData(Language.Chinese)]
    [InlineData(Language.English)]
    public void Nothing_overflows_its_box(Language language)
    {
        // Every level of block and hero, a block without a hero, and prices past a thousand.
        using var game = new WagonSession(999_999,
            Record(lv: 1, order: 0),
            Record(lv: 2, order: 1, weaponId: 1, weaponLv: 1),
            Record(lv: 3, order: 2, weaponId: 2, weaponLv: 3),
            Record(lv: 4, order: 3, weaponId: 3, weaponLv: 4),
            Record(lv: 5, order: 4, weaponId: 1, weaponLv: 5),
            Record(lv: 6, order: 5, weaponId: 2, weaponLv: 6));
        save.language = (int)language;
        MainScene.Ins.UM.LanguageChange();
        before.OnClickCoinVideo();
        game.Frames(1);

        var overflow = tower.boxes.SelectMany(b => Overflowing(b.canvas)).Concat(Overflowing(before)).Concat(Overflowing(bin)).ToList();
        bin.ShowSell(1_234_567);
        overflow.AddRange(Overflowing(bin));
        Assert.Empty(overflow);
    }
}

/*
 * Pins the texts shown to the player: word keys, lookup by language, colour tags, quality names,
 * attribute lines and money labels. Lookups go through a DataManager from TestData.Loaded, which
 * starts with language 1, and a test switches language by writing playerData.language, which the
 * next lookup reads. GetWord_Qua and GetAttr_UIWord combine a looked-up word with the tags that
 * GM.GetColor makes, so a changed colour breaks several tests here.
 */
namespace WarWagon.Game.Tests.Data;

public class TextTests
{
    [Fact]
    public void WW_has_108_keys_each_equal_to_its_name()
    {
        // IsLiteral keeps the constants and leaves out static readonly fields.
        var fields = typeof(WW).GetFields().Where(f => f.IsLiteral).ToList();
        Assert.Equal(108, fields.Count);
        foreach (var f in fields)
            Assert.Equal(f.Name, (string)f.GetRawConstantValue()!);
        // The count alone would not notice a moved key, so four positions are checked as well.
        Assert.Equal("shezhi", fields[0].Name);
        Assert.Equal("gongjili", fields[25].Name);
        Assert.Equal("zhongdushanghai", fields[40].Name);
        Assert.Equal("xuanzejineng", fields[^1].Name);
    }

    [Fact]
    public void GetWord_by_language()
    {
        DataManager dm = TestData.Loaded();
        Assert.Equal("普通", dm.GetWord(WW.putong));
        dm.playerData.language = (int)Language.English;
        Assert.Equal("Common", dm.GetWord(WW.putong));
        // Language 2 has no column of its own in this result and gives the English word.
        dm.playerData.language = 2;
        Assert.Equal("Common", dm.GetWord(WW.putong));
    }

    [Fact]
    public void GetWord_of_a_missing_key_gives_the_key_and_warns_once()
    {
        DataManager dm = TestData.Loaded();
        // Both lookups return the key but one line is logged, so a label that is redrawn often
        // does not flood the log.
        var lines = TestData.LogOf(() =>
        {
            Assert.Equal(WW.jinbi, dm.GetWord(WW.jinbi));
            Assert.Equal(WW.jinbi, dm.GetWord(WW.jinbi));
        });
        Assert.Equal(new[] { "WordCfg has no key jinbi; the key itself is shown." }, lines);
    }

    [Fact]
    public void GetLanguage()
    {
        DataManager dm = TestData.Loaded();
        Assert.Equal("火球", dm.GetLanguage("s1"));
        // Unlike GetWord, a missing key gives a fixed text here, the same in either language, and
        // not the key.
        Assert.Equal("未找到", dm.GetLanguage("nothing"));
        dm.playerData.language = 3;
        Assert.Equal("Fireball", dm.GetLanguage("s1"));
        Assert.Equal("未找到", dm.GetLanguage("nothing"));
    }

    [Fact]
    public void GetColor()
    {
        Assert.Equal("<color=#D3F757>x</color>", GM.GetColor(7, "x"));
        Assert.Equal("<color=#FFFFFF>a</color>", GM.GetColor(ColorType.White, "a"));
        Assert.Equal("<color=#3e7700>a</color>", GM.GetColor(2, "a"));
        Assert.Equal("<color=#229FCC>a</color>", GM.GetColor(3, "a"));
        Assert.Equal("<color=#8A3FDA>a</color>", GM.GetColor(4, "a"));
        Assert.Equal("<color=#FF9852>a</color>", GM.GetColor(5, "a"));
        Assert.Equal("<color=#E55252>a</color>", GM.GetColor(6, "a"));
        Assert.Equal("<color=#6c6c6c>a</color>", GM.GetColor(ColorType.Grey, "a"));
        // A number without a colour gives an empty string: the text itself is dropped, not shown
        // untagged.
        Assert.Equal("", GM.GetColor(0, "x"));
        Assert.Equal("", GM.GetColor(9, "x"));
        Assert.Equal("", GM.GetColor(-1, "x"));
    }

    [Fact]
    public void GetWord_Qua()
    {
        DataManager dm = TestData.Loaded();
        dm.playerData.language = 3;
        Assert.Equal("<color=#FFFFFF>Common</color>", dm.GetWord_Qua(QuaType.Merge, 1));
        Assert.Equal("<color=#FF9852>Ancient Chest</color>", dm.GetWord_Qua(QuaType.Chest, 5));
        // Chest qualities 5 and 6 share a word and differ only in colour.
        Assert.Equal("<color=#E55252>Ancient Chest</color>", dm.GetWord_Qua(QuaType.Chest, 6));
        Assert.Equal("", dm.GetWord_Qua(QuaType.Merge, 0));
        Assert.Equal("", dm.GetWord_Qua(QuaType.Chest, 7));
        // An unknown type with a valid quality still gets its colour tag, around an empty word; an
        // out-of-range quality gives no tag at all.
        Assert.Equal("<color=#229FCC></color>", dm.GetWord_Qua((QuaType)3, 3));
        Assert.Equal("<color=#8A3FDA>shishicangpin</color>", dm.GetWord_Qua(QuaType.Collectible, 4));
    }

    [Fact]
    public void GetAttr_UIWord()
    {
        DataManager dm = TestData.Loaded();
        dm.playerData.language = 3;
        Assert.Equal("Attack%<color=#D3F757>+15%</color>", dm.GetAttr_UIWord(3, 15, ColorType.GreenBright, false));
        // The last argument leaves out the attribute name and keeps the value.
        Assert.Equal("<color=#D3F757>+15%</color>", dm.GetAttr_UIWord(3, 15, ColorType.GreenBright, true));
        Assert.Equal("Attack+25", dm.GetAttr_UIWord(1, 25, ColorType.None, false));
        Assert.Equal("+-5", dm.GetAttr_UIWord(1, -5, ColorType.None, true));
        dm.playerData.language = 1;
        // The literal 0 converts to any enum, and here it gives an untagged value just as
        // ColorType.None does.
        Assert.Equal("攻击力+25", dm.GetAttr_UIWord(1, 25, 0, false));
    }

    [Fact]
    public void Money_label_texts()
    {
        Assert.Equal("+$1.5K/s", Money.MoneyText(1500, true));
        Assert.Equal("-$1.5K/s", Money.MoneyText(-1500, true));
        // Zero counts as a gain: it gets the plus sign here and green below.
        Assert.Equal("+$0/s", Money.MoneyText(0, true));
        // The plus sign belongs to the per-second form; a plain amount shows a sign only when
        // negative.
        Assert.Equal("$20", Money.MoneyText(20, false));
        Assert.Equal("-$20", Money.MoneyText(-20, false));
        Assert.Equal("+0", Money.AddText(0));
        Assert.Equal("+7", Money.AddText(7));
        Assert.Equal("-7", Money.AddText(-7));
        Assert.Equal(new WarWagon.Engine.Color(1, 0, 0, 1), Money.ValueColor(-1));
        Assert.Equal(new WarWagon.Engine.Color(0, 1, 0, 1), Money.ValueColor(0));
    }
}

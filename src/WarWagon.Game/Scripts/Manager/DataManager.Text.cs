using WarWagon.Engine;

namespace WarWagon.Game;

// Localisation and text.
public partial class DataManager
{
    /// <summary>The text <see cref="GetLanguage"/> gives for an absent key.</summary>
    public const string NotFoundText = "未找到";

    private readonly HashSet<string> _missingWords = new();

    /// <summary>
    /// The text of word-table key <paramref name="key"/>: Chinese when the save's language is 1,
    /// English otherwise. A key the table lacks gives the key itself and logs one warning per key.
    /// </summary>
    public string GetWord(string key)
    {
        if (wordCfg.TransDatas != null && wordCfg.TransDatas.TryGetValue(key, out Trans? t) && t != null)
            return playerData.language == (int)Language.Chinese ? t.zh : t.en;
        if (_missingWords.Add(key))
            Log.Warning($"WordCfg has no key {key}; the key itself is shown.");
        return key;
    }

    /// <summary>A skill text of <c>LanguageCfg</c>; "未找到" when absent.</summary>
    public string GetLanguage(string id)
    {
        if (!languageDic.TryGetValue(id, out LanguageData? row))
            return NotFoundText;
        return playerData.language == (int)Language.Chinese ? row.zh : row.en;
    }

    private static readonly string[][] QualityKeys =
    {
        new[] { WW.putong, WW.youxiu, WW.xiyou, WW.shishi, WW.chuanshuo, WW.shenhua },
        new[] { WW.muzhibaoxiang, WW.baiyinbaoxiang, WW.huangjinbaoxiang, WW.jinglingbaoxiang, WW.shanggubaoxiang, WW.shanggubaoxiang },
        new[] { WW.putongcangpin, WW.youxiucangpin, WW.xiyoucangpin, WW.shishicangpin, WW.chuanshuocangpin, WW.shenhuacangpin },
    };

    /// <summary>The coloured name of a quality (1 to 6) in the naming scheme <paramref name="quaType"/>.</summary>
    public string GetWord_Qua(QuaType quaType, int quality)
    {
        if (quality < 1 || quality > 6) return GM.GetColor(0, "");
        int scheme = (int)quaType;
        if (scheme < 0 || scheme > 2) return GM.GetColor(quality, "");
        return GM.GetColor(quality, GetWord(QualityKeys[scheme][quality - 1]));
    }

    /// <summary>
    /// One attribute line: the label and "+value" (with "%" unless the attribute's type is 1),
    /// the value wrapped in <paramref name="_addValueColor"/> when it is not None; the value alone
    /// when <paramref name="onlyValue"/>.
    /// </summary>
    public string GetAttr_UIWord(int _attrId, int _addValue, ColorType _addValueColor, bool onlyValue)
    {
        AttrData a = GetAttrInfo(_attrId)!;
        string label = GetWord(a.wordHex);
        string value = a.type == 1 ? "+" + _addValue.ToString(System.Globalization.CultureInfo.InvariantCulture)
                                   : "+" + _addValue.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        if (_addValueColor != ColorType.None)
            value = GM.GetColor(_addValueColor, value);
        return onlyValue ? value : label + value;
    }
}

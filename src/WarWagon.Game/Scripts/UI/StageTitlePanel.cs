using System.Globalization;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>The current stage's number, name and description, shown between fights.</summary>
public class StageTitlePanel : UIPanel
{
    public Text nameText = null!;
    public Text descText = null!;

    /// <remarks>
    /// The stage table holds word keys in <c>name</c> and <c>desc</c>; they are looked up, so the
    /// player reads the stage's words in the chosen language rather than the keys. The number
    /// counts on through repeated passes: id + passes × number of stages.
    /// </remarks>
    public override void UpdateDisplay()
    {
        DataManager data = GM.Ins.data;
        StageData stage = data.GetCurStageData();
        int shown = stage.id + data.playerData.stageloop * data.stageCfg.StageDatas.Count;
        nameText.text = string.Format(CultureInfo.InvariantCulture, "{0}.{1}", shown, data.GetWord(stage.name));
        descText.text = data.GetWord(stage.desc);
    }
}

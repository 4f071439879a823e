using System.Globalization;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The win of a fight: the victory banner opens, then the stage, the enemy lines broken and the
/// rewards fade in. Confirming with a rate moves on to the next stage, makes the rewards
/// permanent (counts times the rate, equipment once), empties the coins and the wagon, and saves.
/// </summary>
public class RewardWinPanel : UIPanel
{
    /// <summary>Seconds the banner opens before the texts and rewards show.</summary>
    public const float WordDelay = 1.8f;

    /// <summary>What shows once the banner has opened: texts, rewards, buttons.</summary>
    public GameObject aniFinishShow = null!;
    /// <summary>The victory banner.</summary>
    public SkeletonGraphic skeletonGraphic = null!;
    public Transform cellRoot = null!;
    /// <summary>The reward cells made so far, reused in order.</summary>
    public List<CellItem> cellItems = new();
    /// <summary>The reward cell template.</summary>
    public Template prefab = null!;
    public Text titleText = null!;
    public Text stageNum = null!;
    public Text disWord = null!;
    public Text disValue = null!;
    public Text disMaxValue = null!;
    public Text backBtnWord = null!;
    /// <summary>Caption of the double-claim button.</summary>
    public Text doubleBtnWord = null!;
    public HitSounds? sounds;
    public AudioClip? winClip;

    private Action? showWord;

    private static DataManager data => GM.Ins.data;

    /// <summary>Called once the last enemy tower has fallen.</summary>
    public void ShowWinUI()
    {
        ShowPanel();
        sounds?.Play(winClip);
        UpdateWinUI();
    }

    private void UpdateWinUI()
    {
        aniFinishShow.SetActive(false);
        skeletonGraphic.state.SetAnimation(0, "open", false);
        showWord ??= ShowWord;
        Invoke(showWord, WordDelay);
    }

    private void ShowWord()
    {
        skeletonGraphic.state.SetAnimation(0, "idle", true);
        aniFinishShow.SetActive(true);

        StageData stage = data.GetCurStageData();
        int n = ShownStageNumber(stage.id, data.playerData.stageloop, data.stageCfg.StageDatas.Count);
        string towers = stage.enemyTower.Length.ToString(CultureInfo.InvariantCulture);
        titleText.text = data.GetWord(WW.zhandoushengli);
        stageNum.text = n.ToString(CultureInfo.InvariantCulture) + "." + data.GetWord(stage.name);
        disWord.text = data.GetWord(WW.tupodirenfangxian);
        disValue.text = towers + data.GetWord(WW.tiao);
        disMaxValue.text = string.Format(data.GetWord(WW.direnfangxianzongshu), towers);
        backBtnWord.text = data.GetWord(WW.fanhui);
        doubleBtnWord.text = data.GetWord(WW.shuangbeilingqu);

        RougeManager run = MainScene.Ins.RM;
        RewardList.Fill(cellItems, prefab, cellRoot, run.awardItemAll, run.awardCountAll);
    }

    /// <summary>The number a stage is shown with: stage 3 of a 20-stage table on the second loop is 23.</summary>
    public static int ShownStageNumber(int stageId, int stageloop, int stageCount) => stageId + stageloop * stageCount;

    /// <summary>Confirms the win; <paramref name="rate"/> multiplies the counts of everything but equipment.</summary>
    public void OnClickWin(int rate)
    {
        foreach (CellItem cell in cellItems)
        {
            cell.StopShow();
            cell.gameObject.SetActive(false);
        }
        MainScene.Ins.FM.OnClickWin();
        MainScene.Ins.RM.SaveReward(rate);
        data.ModifyConsum(ActType.Set, DataManager.CoinId, 0);
        MainScene.Ins.UM.CoinChange();
        MainScene.Ins.playerTower.CleanAllBox();
        data.SavePlayerData();

        if (showWord != null) CancelInvoke(showWord);
        skeletonGraphic.state.ClearTracks();
        gameObject.SetActive(false);
    }
}

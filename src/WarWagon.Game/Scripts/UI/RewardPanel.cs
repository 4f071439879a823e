using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The rewards of a lost fight: what the run collected, paid at the rate of the button that
/// confirms it. A run that collected nothing ends at once. Confirming writes the save, so the
/// rewards survive quitting right after the loss.
/// </summary>
public class RewardPanel : UIPanel
{
    public Transform cellRoot = null!;
    /// <summary>The reward cells made so far, reused in order.</summary>
    public List<CellItem> cellItems = new();
    /// <summary>The reward cell template.</summary>
    public Template prefab = null!;
    public Text lag_title = null!;
    public Text lag_rewards = null!;
    /// <summary>Captions of the rate 1 and rate 2 buttons.</summary>
    public Text lag_claim = null!;
    public Text lag_claimDouble = null!;
    public HitSounds? sounds;
    public AudioClip? loseClip;

    private static DataManager data => GM.Ins.data;

    public override void Init()
    {
        lag_title.text = data.GetWord(WW.shibai);
        lag_rewards.text = data.GetWord(WW.jiangli);
        lag_claim.text = data.GetWord(WW.lingqu);
        lag_claimDouble.text = data.GetWord(WW.shuangbeilingqu);
    }

    /// <summary>Called a moment after the player character's death.</summary>
    public override void ShowPanel()
    {
        gameObject.SetActive(true);
        sounds?.Play(loseClip);
        RougeManager run = MainScene.Ins.RM;
        RewardList.Fill(cellItems, prefab, cellRoot, run.awardItemAll, run.awardCountAll);
        if (run.awardItemAll.Count == 0) OnClickLose(1);
    }

    /// <summary>Ends the lost fight and pays the rewards at <paramref name="rate"/>, then saves.</summary>
    public void OnClickLose(int rate)
    {
        MainScene.Ins.LM.CloseTip();
        MainScene.Ins.FM.FinishFight();
        MainScene.Ins.RM.SaveReward(rate);
        data.SavePlayerData();
        gameObject.SetActive(false);
    }

    /// <summary>Confirms a win from this panel: the next stage, the rewards at <paramref name="rate"/>, then saves.</summary>
    public void OnClickWin(int rate)
    {
        MainScene.Ins.LM.CloseTip();
        MainScene.Ins.FM.OnClickWin();
        MainScene.Ins.RM.SaveReward(rate);
        data.SavePlayerData();
        gameObject.SetActive(false);
    }
}

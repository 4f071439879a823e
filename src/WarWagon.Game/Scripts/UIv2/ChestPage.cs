using System.Globalization;
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The chest page of the bottom bar: five chest kinds as tabs, the chosen chest large with its
/// name and its chances per reward quality, the open button (up to ten at a press) and the
/// points track, whose rows pay chests. Every chest opened adds its kind's points to the track.
/// </summary>
public class ChestPage : TabPage
{
    /// <summary>The opening panel.</summary>
    public ChestOpenAni chestOpenAni = null!;
    /// <summary>The points still missing for the track reward; hidden once it can be claimed.</summary>
    public Text scoreUpWord = null!;
    /// <summary>The points collected and needed.</summary>
    public Text scoreDownWord = null!;
    /// <summary>Text of the open button.</summary>
    public Text openWord = null!;
    /// <summary>The large chest.</summary>
    public SkeletonGraphic curChestSpine = null!;
    public Slider scoreSlider = null!;
    /// <summary>Cover of the track reward while it cannot be claimed.</summary>
    public GameObject scoreChest_NotBG = null!;
    /// <summary>Red point of the track reward once it can be claimed.</summary>
    public GameObject scoreChest_RedPoint = null!;
    /// <summary>Material of the track reward icon; its "_GrayIntensity" greys the icon.</summary>
    public Material scoreChestMat = null!;
    public Image scoreChestIcon = null!;
    public Text curChestName = null!;
    /// <summary>Covers the open button while none of the current chest is owned.</summary>
    public GameObject notHaveBtn = null!;
    public GameObject leftBtn = null!;
    public GameObject rightBtn = null!;
    public Text lag_notHaveWord = null!;
    public Text lag_GetScoreBox = null!;
    /// <summary>Skin of the large chest per tab.</summary>
    public List<string> skinNameList = new() { "Boxbig1", "Boxbig2", "Boxbig3", "Boxbig4", "Boxbig5" };
    /// <summary>Word of each reward quality in the chance lines, quality 1 first.</summary>
    public List<string> collectWordList = new()
    {
        WW.putongcangpin, WW.youxiucangpin, WW.xiyoucangpin, WW.shishicangpin, WW.chuanshuocangpin, WW.shenhuacangpin,
    };
    /// <summary>Chest item id per tab.</summary>
    public List<int> chestIDList = new() { 101, 102, 103, 104, 105 };
    /// <summary>The chest items, in the order of <see cref="chestIDList"/>.</summary>
    public List<ItemData> itemDataList = new();
    /// <summary>The five tabs.</summary>
    public List<SmallChest> labList = new();
    /// <summary>Backdrop of each tab; the current tab's is shown.</summary>
    public List<GameObject> flagBGList = new();
    /// <summary>The chance lines, one per reward quality.</summary>
    public List<Text> uiRtoList = new();
    /// <summary>The current row of the points track.</summary>
    public ChestScoreData curScoreData = null!;
    public int scoreLoop, scoreLv, scoreCur;
    /// <summary>Points the current row needs.</summary>
    public int scoreMax;
    /// <summary>Most chests opened by one press.</summary>
    public int openMaxNum = 10;
    /// <summary>Current tab, 1 to 5; 0 before the first build.</summary>
    public int curLabel;
    /// <summary>
    /// Points each opened chest adds to the track, per tab: about doubling with the chest's rank,
    /// as its rewards do. The chests a row pays bring back well under the points the row asked
    /// for, so the track never feeds itself.
    /// </summary>
    public List<int> chestScoreList = new() { 2, 5, 10, 20, 40 };

    private const string OpenOnce = "ui2", Idle = "idle";
    private const float RewardPulseScale = 1.12f, RewardPulseSeconds = 0.5f;

    private static DataManager data => GM.Ins.data;

    protected override ref bool needInit => ref MainScene.Ins.needInit_Chest;

    /// <summary>The whole page afresh, back on tab 1.</summary>
    protected override void Rebuild()
    {
        itemDataList.Clear();
        foreach (int id in chestIDList) itemDataList.Add(data.GetItemInfo(id));
        PlaySpineAnimations(OpenOnce, Idle);
        CheckScore();
        InitLabChest(false);
        ShowLab(1);
        _InitLanguage();
    }

    /// <summary>Shows tab <paramref name="lab"/>; the current tab, or a number past either end, leaves the page as it is.</summary>
    public void ChangeLabPage(int lab)
    {
        if (lab == curLabel || lab < 1 || lab > chestIDList.Count) return;
        ShowLab(lab);
    }

    /// <summary>The next tab to the right or to the left.</summary>
    public void DirBtn_OnClick(bool isRight) => ChangeLabPage(curLabel + (isRight ? 1 : -1));

    /// <summary>With <paramref name="onlyPick"/> the tabs only move their highlight; otherwise each is set up in full.</summary>
    public void InitLabChest(bool onlyPick)
    {
        foreach (SmallChest lab in labList)
        {
            if (onlyPick) lab.ChangePick();
            else lab.Init(this);
        }
    }

    /// <summary>From the setup pose, <paramref name="animation1"/> once, then <paramref name="animation2"/> in a loop.</summary>
    public void PlaySpineAnimations(string animation1, string animation2)
    {
        curChestSpine.skeleton.SetToSetupPose();
        AnimationState state = curChestSpine.state;
        state.ClearTracks();
        state.SetAnimation(0, animation1, false).complete += _ => state.SetAnimation(0, animation2, true);
    }

    /// <summary>The points track: the reward icon, the points line, the bar, and whether the reward can be claimed.</summary>
    public void CheckScore()
    {
        _GetNewScoreInfo();
        ItemData reward = data.GetItemInfo(curScoreData.reward[0]);
        scoreChestIcon.sprite = MainScene.Ins.UM.GetIconItem((int)BagType.Chest, reward.icon);
        scoreDownWord.text = data.GetWord(WW.jifenzhi) + Number(scoreCur) + "/" + Number(scoreMax);
        scoreSlider.value = (float)scoreCur / scoreMax;

        int missing = scoreMax - scoreCur;
        bool claimable = missing <= 0;
        scoreUpWord.gameObject.SetActive(!claimable);
        scoreChest_NotBG.SetActive(!claimable);
        scoreChest_RedPoint.SetActive(claimable);
        scoreChestMat.SetFloat(Material.GrayIntensity, claimable ? 0f : 1f);
        PulseReward(claimable);
        if (!claimable) scoreUpWord.text = string.Format(CultureInfo.InvariantCulture, data.GetWord(WW.haichajifenlingqu), missing);
    }

    /// <summary>Copies the track state from the save and looks up what the current row needs.</summary>
    public void _GetNewScoreInfo()
    {
        PlayerData save = data.playerData;
        scoreLoop = save.chestLoopCount;
        scoreLv = save.chestScoreLv;
        curScoreData = data.GetChestScoreInfo(scoreLv);
        scoreCur = save.chestScore;
        scoreMax = scoreLoop <= 0 ? curScoreData.pointFirst : curScoreData.pointLoop;
    }

    /// <summary>"Open x n" for the chests one press of tab <paramref name="lab"/> opens; the marker covers the button while none is owned.</summary>
    public void CheckOpenBtnWord(int lab)
    {
        int owned = OwnedChests(lab);
        openWord.text = data.GetWord(WW.dakai) + "x" + Number(Math.Min(openMaxNum, owned));
        notHaveBtn.SetActive(owned <= 0);
    }

    /// <summary>
    /// Opens up to <see cref="openMaxNum"/> chests of the current tab: each rolls its own drop
    /// table, the rewards are stored and the opening is saved, then the opening plays and the
    /// reward list follows. With none owned nothing happens (the marker covers the button).
    /// </summary>
    public void MidChestBtn_OnClick()
    {
        int chestId = chestIDList[curLabel - 1];
        int n = Math.Min(openMaxNum, OwnedChests(curLabel));
        if (n <= 0) return;

        ItemData chest = itemDataList[curLabel - 1];
        var awardItemAll = new List<ItemData>();
        var awardCountAll = new List<int>();
        for (int i = 0; i < n; i++)
        {
            foreach (int[] drop in data.GetDropItems(chest.drop, false))
            {
                ItemData item = data.GetItemInfo(drop[0]);
                awardItemAll.Add(item);
                awardCountAll.Add(drop[1]);
                if (item.bagType == (int)BagType.Equip) data.AddEquip(item.id, 1);
                else data.ModifyConsum(ActType.Add, item.id, drop[1]);
            }
        }
        data.ModifyConsum(ActType.Sub, chestId, n);
        data.playerData.chestScore += n * chestScoreList[curLabel - 1];
        data.SavePlayerData();

        chestOpenAni.Init(skinNameList[curLabel - 1], awardItemAll, awardCountAll);
        InitLabChest(false);
        CheckOpenBtnWord(curLabel);
        CheckScore();
        MainScene.Ins.UM.CheckRedPoint(awardItemAll, false);
    }

    /// <summary>
    /// Claims the track reward once the row's points are in: the reward list shows it, the track
    /// moves to the next row (counting a wrap) keeping the surplus points, and the claim is saved.
    /// </summary>
    public void ScoreChestBtn_OnClick()
    {
        _GetNewScoreInfo();
        if (scoreCur < scoreMax) return;

        int rewardId = curScoreData.reward[0], rewardCount = curScoreData.reward[1];
        MainScene.Ins.UM.itemGetNormal.Init(new List<ItemData> { data.GetItemInfo(rewardId) }, new List<int> { rewardCount });
        if (curScoreData.nextLv < scoreLv) scoreLoop += 1;
        scoreLv = curScoreData.nextLv;
        scoreCur -= scoreMax;

        PlayerData save = data.playerData;
        save.chestLoopCount = scoreLoop;
        save.chestScore = scoreCur;
        save.chestScoreLv = scoreLv;
        data.ModifyConsum(ActType.Add, rewardId, rewardCount);
        data.SavePlayerData();

        CheckScore();
        InitLabChest(false);
        CheckOpenBtnWord(curLabel);
    }

    /// <summary>The fixed labels.</summary>
    public void _InitLanguage()
    {
        lag_notHaveWord.text = data.GetWord(WW.zanwubaoxiang);
        lag_GetScoreBox.text = data.GetWord(WW.lingqu);
    }

    /// <summary>How many chests of tab <paramref name="lab"/> the player owns.</summary>
    internal int OwnedChests(int lab) => data.ModifyConsum(ActType.Get, chestIDList[lab - 1], 0);

    /// <summary>Tab <paramref name="lab"/> in full: highlight, arrows, backdrop, name, chances, the chest in its skin, the open button.</summary>
    private void ShowLab(int lab)
    {
        curLabel = lab;
        InitLabChest(true);
        leftBtn.SetActive(lab != 1);
        rightBtn.SetActive(lab != chestIDList.Count);
        foreach (GameObject flag in flagBGList) flag.SetActive(false);
        flagBGList[lab - 1].SetActive(true);
        curChestName.text = data.GetWord(itemDataList[lab - 1].name);

        List<int> chances = data.gameConfig.chestUIRto[lab - 1];
        for (int i = 0; i < uiRtoList.Count; i++)
        {
            int percent = i < chances.Count ? chances[i] : 0;
            bool shown = percent > 0;
            uiRtoList[i].gameObject.SetActive(shown);
            if (shown) uiRtoList[i].text = data.GetWord(collectWordList[i]) + GM.GetColor(ColorType.White, Number(percent) + "%");
        }

        curChestSpine.skeleton.SetSkin(skinNameList[lab - 1]);
        PlaySpineAnimations(OpenOnce, Idle);
        curChestSpine.skeleton.SetSlotsToSetupPose();
        curChestSpine.state.Apply(curChestSpine.skeleton);
        CheckOpenBtnWord(lab);
    }

    /// <summary>The track reward beats gently while it waits to be claimed.</summary>
    private void PulseReward(bool pulse)
    {
        Transform icon = scoreChestIcon.transform;
        Tween.Kill(icon);
        icon.localScale = Vector3.One;
        if (pulse) icon.ScaleTo(new Vector3(RewardPulseScale, RewardPulseScale, 1f), RewardPulseSeconds).SetLoops(-1, LoopType.Yoyo);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

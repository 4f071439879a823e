using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The skill choice: three cards, one to pick, while the game is paused. A fallen tower's offer
/// first shows a closed chest of the drawn quality and an open button; a level-up's offer shows
/// the cards at once. Offers that arrive while one is on screen wait their turn: each adds its
/// pause level on arrival and removes it when it is closed, so every offer gets answered and the
/// game runs again once the last one is. On the desktop Enter or Space opens the chest and the
/// keys 1–3 pick a card.
/// </summary>
public class SkillGetPanel : UIPanel
{
    /// <summary>The drop of the chest when it opens, in canvas pixels.</summary>
    public const float ChestDrop = -800f;
    public const float ChestDropSeconds = 0.3f;
    /// <summary>How long the open chest shows before the cards appear.</summary>
    public const float OpenedSeconds = 1.5f;
    /// <summary>The cards pop up one after the other: their growth, and the gap between two cards.</summary>
    public const float CardPopSeconds = 0.25f, CardPopGap = 0.07f;
    private const float CardPopStartScale = 0.55f;

    /// <summary>The treasure chest of a tower's offer.</summary>
    public SkeletonGraphic chest = null!;
    public GameObject openBtn = null!;
    /// <summary>The page of the three cards.</summary>
    public GameObject pickPage = null!;
    /// <summary>Exactly three cards.</summary>
    public List<SkillCell> skillCells = new();
    public Text lag_openChest = null!;
    public Text lag_titleName = null!;
    public Text lag_skillsEnter = null!;
    /// <summary>The panel's sounds: an offer arriving, the chest opening, a card taken.</summary>
    public HitSounds? sounds;
    public AudioClip? offerClip, openClip, pickClip;

    /// <summary>An offer: three skills, and the drawn quality when it comes in a chest.</summary>
    private sealed record Offer(int? chestQuality, List<RougeData> skills);

    private readonly Queue<Offer> waiting = new();

    /// <summary>A fallen tower's offer, in a chest whose look follows <paramref name="quality"/>.</summary>
    public void SetSkills(int quality, List<RougeData> skills) => Receive(new Offer(quality, skills));

    /// <summary>A level-up's offer: the cards at once.</summary>
    public void SetSkills(List<RougeData> skills) => Receive(new Offer(null, skills));

    /// <summary>Offers still waiting behind the one on screen.</summary>
    public int waitingOffers => waiting.Count;

    private void Receive(Offer offer)
    {
        MainScene.Ins.PauseGame(true);
        if (gameObject.activeSelf)
        {
            waiting.Enqueue(offer);
            return;
        }
        Present(offer);
    }

    private void Present(Offer offer)
    {
        Tween.Kill(this);
        sounds?.Play(offerClip);
        if (offer.chestQuality is int quality)
        {
            Log.Info(string.Format("开启宝箱{0}技能", quality));
            openBtn.SetActive(true);
            pickPage.SetActive(false);
            chest.gameObject.SetActive(true);
            chest.transform.localPosition = System.Numerics.Vector3.Zero;
            chest.initialSkinName = "Box" + ChestLook(quality);
            chest.Initialize();
            PlayChest("scene", "idle");
        }
        else
        {
            openBtn.SetActive(false);
            chest.gameObject.SetActive(false);
        }
        for (int i = 0; i < skillCells.Count; i++) skillCells[i].SetSkillData(offer.skills[i]);
        if (offer.chestQuality == null) ShowPickPage();
        ShowPanel();
        Init_Lag();
    }

    /// <summary>The chest skin number of a quality: 3 for 6, 2 for 5, 1 for every other.</summary>
    public static int ChestLook(int quality) => quality switch { 6 => 3, 5 => 2, _ => 1 };

    private void Init_Lag()
    {
        DataManager data = GM.Ins.data;
        lag_openChest.text = data.GetWord(WW.dakai);
        lag_titleName.text = data.GetWord(WW.xuanzejineng);
        lag_skillsEnter.text = data.GetWord(WW.yixuejineng);
    }

    /// <summary>From the setup pose, plays <paramref name="first"/> once, then loops <paramref name="second"/>.</summary>
    private void PlayChest(string first, string second)
    {
        chest.skeleton.SetToSetupPose();
        chest.state.ClearTracks();
        TrackEntry entry = chest.state.SetAnimation(0, first, false);
        entry.complete += _ => chest.state.SetAnimation(0, second, true);
    }

    /// <summary>The chest drops and opens, then the cards appear; all on real time, as the game is paused.</summary>
    public void OnClickOpen()
    {
        Log.Info("开启");
        openBtn.SetActive(false);
        sounds?.Play(openClip);
        float y = chest.transform.localPosition.Y + ChestDrop;
        Tween.Sequence()
            .Append(chest.transform.LocalMoveYTo(y, ChestDropSeconds).SetRealTime())
            .AppendCallback(() => PlayChest("opening", "opened"))
            .AppendInterval(OpenedSeconds)
            .AppendCallback(ShowPickPage)
            .SetRealTime()
            .SetTarget(this);
    }

    /// <summary>Shows the cards, each popping up a moment after the one before, on real time.</summary>
    private void ShowPickPage()
    {
        pickPage.SetActive(true);
        for (int i = 0; i < skillCells.Count; i++)
        {
            Transform card = skillCells[i].transform;
            card.localScale = new System.Numerics.Vector3(CardPopStartScale, CardPopStartScale, 1f);
            card.ScaleTo(System.Numerics.Vector3.One, CardPopSeconds)
                .SetEase(Ease.OutBack)
                .SetDelay(i * CardPopGap)
                .SetRealTime()
                .SetTarget(this);
        }
    }

    /// <summary>Opens the list of the skills taken so far, over the cards.</summary>
    public void OnClickMySkill() => MainScene.Ins.UM.mySkillPanel.SkillGetShowPanel();

    /// <summary>Ends this offer: one pause level fewer, the panel hidden, and the next waiting offer shown.</summary>
    public void ClosePanel()
    {
        sounds?.Play(pickClip);
        MainScene.Ins.PauseGame(false);
        gameObject.SetActive(false);
        if (waiting.Count == 0) return;
        Offer next = waiting.Dequeue();
        MainScene.Ins.RM.RefreshOffer(next.skills); // drawn before the pick just made
        Present(next);
    }

    /// <summary>On the desktop, Enter or Space opens the chest and the keys 1–3 take a card; not while the skill list lies over the panel.</summary>
    protected override void Update()
    {
        if (MainScene.Ins.UM.mySkillPanel.gameObject.activeSelf) return;
        if (openBtn.activeInHierarchy && (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space)))
        {
            OnClickOpen();
            return;
        }
        if (!pickPage.activeInHierarchy) return;
        for (int i = 0; i < skillCells.Count; i++)
        {
            if (!Input.GetKeyDown(Key.Alpha1 + i)) continue;
            skillCells[i].GetComponent<Button>()!.onClick.Invoke();
            return;
        }
    }
}

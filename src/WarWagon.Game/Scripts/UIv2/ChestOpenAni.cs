using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The opening of chests: a full-screen panel where the chest, in the skin of its kind, bursts
/// open with its sound; after <see cref="ShowSeconds"/> the reward list takes over and the panel
/// hides. The opening has been stored and saved before it starts.
/// </summary>
public class ChestOpenAni : Behaviour
{
    /// <summary>Time from the start of the opening to the reward list, in game seconds.</summary>
    public const float ShowSeconds = 1.4f;

    public SkeletonGraphic curChestSpine = null!;
    /// <summary>The rewards of the opening, in the order drawn, one entry per drop.</summary>
    public List<ItemData> awardItemAll = new();
    /// <summary>The count of each entry of <see cref="awardItemAll"/>.</summary>
    public List<int> awardCountAll = new();
    /// <summary>The lid bursting open.</summary>
    public AudioSource openSound = null!;

    public void Init(string skinName, List<ItemData> awardItemAll, List<int> awardCountAll)
    {
        this.awardItemAll = awardItemAll;
        this.awardCountAll = awardCountAll;
        Skeleton skeleton = curChestSpine.skeleton;
        skeleton.SetSkin(skinName);
        curChestSpine.state.SetAnimation(0, "opening", false);
        skeleton.SetSlotsToSetupPose();
        curChestSpine.state.Apply(skeleton);
        gameObject.SetActive(true);
        if (GM.Ins.data.playerData.sound == 1) openSound.Play();
        Invoke(OpenFinish, ShowSeconds);
    }

    /// <summary>Hands the rewards to the reward list and hides; the back key gets here early.</summary>
    public void OpenFinish()
    {
        CancelInvoke(OpenFinish);
        MainScene.Ins.UM.itemGetNormal.Init(awardItemAll, awardCountAll);
        gameObject.SetActive(false);
    }
}

using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The tutorial pointer: a hand shown once per save at each of four controls (the player's
/// skill, buy box, energy upgrade, and the box stack when boxes can be swapped). Showing a hint
/// records it in the save and writes the save at once; the actions it points to close it. Every
/// control it points at is on the fight page, so a hint waits out of sight while another page of
/// the tab bar is up and shows again when the fight page comes back.
/// </summary>
public class LeadManager : Behaviour
{
    /// <summary>Seconds of one pass of the swap hint's pointer.</summary>
    public const float SwapPassSeconds = 1f;
    /// <summary>How far above the swap anchor the swap hint's pointer travels.</summary>
    public const float SwapLift = 50f;

    /// <summary>The hand.</summary>
    public GameObject pointer = null!;
    /// <summary>The mark on the box to swap.</summary>
    public GameObject moveIcon = null!;
    public Transform skillPos = null!;
    public Transform buyBoxPos = null!;
    public Transform upEnergyPos = null!;
    public Transform changeBoxPos = null!;
    /// <summary>The running pointer animation, if any.</summary>
    public Tween? _tweener;
    /// <summary>A hint is up and not yet closed.</summary>
    public bool tipPending;
    /// <summary>The swap mark belongs to the hint that is up.</summary>
    public bool markPending;
    /// <summary>The fight page, where every hinted control is, is on screen.</summary>
    public bool onFightPage = true;

    private static DataManager data => GM.Ins.data;

    public void Init()
    {
    }

    public void ShowSkillTip()
    {
        PointAt(skillPos);
        data.playerData.playerSkillTip = true;
        data.SavePlayerData();
    }

    public void ShowBuyBoxTip()
    {
        PointAt(buyBoxPos);
        data.playerData.buyBoxTip = true;
        data.SavePlayerData();
    }

    public void ShowUpEnergyTip()
    {
        PointAt(upEnergyPos);
        data.playerData.upEnergyTip = true;
        data.SavePlayerData();
    }

    /// <summary>
    /// Marks the box at stack position 2 (through the main camera onto the screen) and moves the
    /// hand from it to just above the swap anchor and back, endlessly.
    /// </summary>
    public void ShowChangeBoxTip()
    {
        tipPending = markPending = true;
        pointer.SetActive(onFightPage);
        moveIcon.SetActive(onFightPage);
        Vector3 screen = Camera.main!.WorldToScreenPoint(SwapBoxPos());
        moveIcon.transform.position = new Vector3(screen.X, screen.Y, 0);
        pointer.transform.position = moveIcon.transform.position;
        _tweener?.Kill(false);
        _tweener = pointer.transform.MoveTo(changeBoxPos.position + new Vector3(0, SwapLift, 0), SwapPassSeconds)
            .SetEase(Ease.Flash)
            .SetLoops(-1, LoopType.Yoyo);
        data.playerData.changeBoxPosTip = true;
        data.SavePlayerData();
    }

    /// <summary>Stops the pointer where it is and hides it and the mark.</summary>
    public void CloseTip()
    {
        _tweener?.Kill(false);
        _tweener = null;
        tipPending = markPending = false;
        pointer.SetActive(false);
        moveIcon.SetActive(false);
    }

    /// <summary>
    /// The tab bar has brought the fight page up (<paramref name="shown"/>) or put another page
    /// over it: a pending hint hides with the page and shows again with it, where it was left.
    /// </summary>
    public void ShowWithFightPage(bool shown)
    {
        onFightPage = shown;
        if (!tipPending) return;
        pointer.SetActive(shown);
        moveIcon.SetActive(shown && markPending);
    }

    /// <summary>
    /// Puts the hand on a control. A swap animation still running stops first: it would otherwise
    /// keep dragging the hand away from the control it now points at.
    /// </summary>
    private void PointAt(Transform anchor)
    {
        _tweener?.Kill(false);
        _tweener = null;
        tipPending = true;
        pointer.SetActive(onFightPage);
        pointer.transform.position = anchor.position;
    }

    /// <summary>The world position of the box at stack position 2 (the world origin without one).</summary>
    private static Vector3 SwapBoxPos() => MainScene.Ins.playerTower.GetBoxPos();
}

using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// One block of the wagon: its saved record (held by its panel), the hero standing in it, its hit
/// points in a fight and the handlers of its panel's buttons. Outside fights a press starts a drag
/// of the block and the release ends it.
/// </summary>
/// <remarks>
/// Every purchase checks the coins before it touches the record, changes the record, then pays
/// through <see cref="DataManager.CostCoin"/>, whose save thus holds the change and the payment. A
/// press of a button the player cannot afford changes nothing.
/// </remarks>
public class Box : Behaviour
{
    /// <summary>The block's hit points in a fight.</summary>
    public Health health = null!;
    /// <summary>Parent of the hero.</summary>
    public Transform weaponRoot = null!;
    /// <summary>The hero standing in the block, or none.</summary>
    public Weapon? weapon;
    /// <summary>The block's own rail, shown only in fights.</summary>
    public GameObject fence = null!;
    /// <summary>Draws the block above the others; on only while it is dragged.</summary>
    public SortingGroup group = null!;
    /// <summary>The block's panel; its <see cref="BoxPanel.data"/> is the block's record.</summary>
    public BoxPanel canvas = null!;
    /// <summary>In a fight: presses are ignored.</summary>
    public bool isFighting;
    /// <summary>Plays the block's sounds: an upgrade bought, the block breaking.</summary>
    public HitSounds? sounds;
    public AudioClip? upgradeClip;
    public AudioClip? breakClip;

    private static DataManager data => GM.Ins.data;
    private static PlayerTower tower => MainScene.Ins.playerTower;
    private BoxSaveData record => canvas.data!;

    /// <summary>Binds a record (a new one is charged the box price) and builds its hero.</summary>
    public void SetUpBox(BoxSaveData boxData)
    {
        canvas.data = boxData;
        canvas.gameObject.SetActive(true);
        canvas.UpdateDisplay();
        if (boxData.totalCost == 0) boxData.totalCost = data.GetBuyBoxCost();
        if (weapon != null)
        {
            Destroy(weapon.gameObject);
            weapon = null;
        }
        if (boxData.weaponId != 0 && data.GetWeaponData(boxData.weaponId, boxData.weaponLv) is { } hero)
            weapon = MainScene.Ins.PM.GenerateWeapon(hero.prefab, weaponRoot)?.GetComponent<Weapon>();
        health.deadEvent.RemoveAllListeners();
        health.deadEvent.AddListener(BoxDead);
        group.enabled = false;
    }

    public void StartFight()
    {
        isFighting = true;
        if (weapon != null && data.GetWeaponData(record.weaponId, record.weaponLv) is { } hero) weapon.StartFight(hero);
        health.SetMaxHealth(Fomula.GetFriendHp(data.GetBoxHp(record.lv)));
        fence.SetActive(true);
    }

    public void FinishFight()
    {
        isFighting = false;
        weapon?.FinishFight();
        health.healthBarRoot?.SetActive(false);
        fence.SetActive(false);
    }

    /// <summary>The block one level up, for the price of that level.</summary>
    public void OnClickUpgradeBlock()
    {
        if (data.GetBoxData(record.lv + 1) is not { } next || data.playerData.coins < next.cost) return;
        record.lv += 1;
        ObjectPool.Ins.GenerateObject(ItemType.BOX_UP, transform.position, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2));
        record.totalCost += next.cost;
        data.CostCoin(next.cost);
        sounds?.Play(upgradeClip);
        tower.UpdateBox();
    }

    /// <summary>Buys the stage's hero <paramref name="id"/> (1 to 3) for this block.</summary>
    /// <exception cref="ArgumentOutOfRangeException">for any other <paramref name="id"/>.</exception>
    public void OnClickBuyWeapon(int id)
    {
        StageData stage = data.GetCurStageData();
        int weaponId = id switch
        {
            1 => stage.weapon1,
            2 => stage.weapon2,
            3 => stage.weapon3,
            _ => throw new ArgumentOutOfRangeException(nameof(id), id, "A box sells the stage's heroes 1 to 3."),
        };
        if (data.GetWeaponData(weaponId, 1) is not { } hero || data.playerData.coins < hero.cost) return;
        record.weaponId = weaponId;
        record.weaponLv = 1;
        weapon = MainScene.Ins.PM.GenerateWeapon(hero.prefab, weaponRoot)?.GetComponent<Weapon>();
        record.totalCost += hero.cost;
        data.CostCoin(hero.cost);
        sounds?.Play(upgradeClip);
        tower.UpdateBox();
    }

    /// <summary>The hero one level up; the hero keeps its figure and fights with the new values from the next fight.</summary>
    public void OnClickUpgradeWeapon()
    {
        if (data.GetWeaponData(record.weaponId, record.weaponLv + 1) is not { } next || data.playerData.coins < next.cost) return;
        record.weaponLv += 1;
        record.totalCost += next.cost;
        data.CostCoin(next.cost);
        sounds?.Play(upgradeClip);
        tower.UpdateBox();
    }

    /// <summary>The hero one level up in the figure of that level.</summary>
    public void OnClicEvolWeapon()
    {
        if (data.GetWeaponData(record.weaponId, record.weaponLv + 1) is not { } next || data.playerData.coins < next.cost) return;
        record.weaponLv += 1;
        if (MainScene.Ins.PM.GenerateWeapon(next.prefab, weaponRoot)?.GetComponent<Weapon>() is { } evolved)
        {
            if (weapon != null) Destroy(weapon.gameObject);
            weapon = evolved;
        }
        record.totalCost += next.cost;
        data.CostCoin(next.cost);
        sounds?.Play(upgradeClip);
        tower.UpdateBox();
    }

    public void OnPointerDown()
    {
        Log.Info("点击箱体");
        if (isFighting) return;
        tower.StartDrag(this);
        canvas.gameObject.SetActive(false);
        group.enabled = true;
    }

    public void OnPointerUp()
    {
        if (isFighting) return;
        tower.EndDrag();
        // A sold block stays hidden with its panel.
        if (canvas.data != null) canvas.gameObject.SetActive(true);
        group.enabled = false;
    }

    /// <summary>
    /// Sells the block for everything spent on it. The blocks above it step down one place, so the
    /// stack keeps its places 0 to n − 1 and the next box bought lands on top.
    /// </summary>
    public void DelectBox()
    {
        BoxSaveData sold = record;
        Log.Info(string.Format("删除箱体，获得{0}", sold.totalCost));
        data.playerData.boxes.Remove(sold);
        foreach (BoxSaveData other in data.playerData.boxes)
            if (other.order > sold.order) other.order -= 1;
        data.AddCoin(sold.totalCost);
        canvas.data = null;
        gameObject.SetActive(false);
    }

    /// <summary>Removes the block without payment.</summary>
    public void CleanBox()
    {
        if (canvas.data != null) data.playerData.boxes.Remove(canvas.data);
        canvas.data = null;
        gameObject.SetActive(false);
    }

    /// <summary>The block's hit points ran out in a fight; its record stays, and it returns after the fight.</summary>
    public void BoxDead()
    {
        ObjectPool.Ins.GenerateObject(ItemType.BOX_SMOKE, transform.position, Quaternion.Identity);
        sounds?.Play(breakClip);
        gameObject.SetActive(false);
        tower.TemperResortBoxes();
        MainScene.Ins.UM.fightSkillPanel.UpdateSkillIcons();
    }
}

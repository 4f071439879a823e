using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The player's wagon: six block objects stacked by the <c>order</c> of their records, the player
/// character on top of the highest one, wheels and a flag dressed for the highest block level.
/// Between fights its blocks are bought, upgraded, dragged to other heights and sold at the bin; in
/// a fight it drives at the enemy towers, slowed by the enemies pressing on its front, stands at
/// the current tower, casts the skills the skill bar pays for and dies with the player character.
/// </summary>
public class PlayerTower : Behaviour
{
    /// <summary>The player character; its local height follows the stack.</summary>
    public Transform player = null!;
    /// <summary>The player character's hit points.</summary>
    public Health playerHealth = null!;
    public SkeletonAnimation playerAnim = null!;
    /// <summary>The wagon's front rail on the upper floor, shown only in fights.</summary>
    public SpriteRenderer fence = null!;
    /// <summary>The upper floor the player character stands on.</summary>
    public SpriteRenderer upFloor = null!;
    public Transform wheelRoot = null!;
    public Transform flagRoot = null!;
    /// <summary>The current wheels; their clock stands still while the wagon stands.</summary>
    public SkeletonAnimation? wheel;
    public SkeletonAnimation? flag;
    /// <summary>Template of a block.</summary>
    public Template boxPrefab = null!;
    /// <summary>The six block objects, in creation order.</summary>
    public List<Box> boxes = new();
    public Transform boxRoot = null!;
    /// <summary>Where enemies come out, one point per lane.</summary>
    public List<Transform> createPoints = new();
    public Transform upCreatePoint = null!;
    /// <summary>Where flying enemies stop.</summary>
    public Transform flyStopPoint = null!;
    public Transform fireStartPoint = null!;
    public Transform fireEndPoint = null!;
    public Transform nagaStartPoint = null!;
    public Transform nagaEndPoint = null!;
    /// <summary>The wagon's front: it stands once this passes the current enemy tower's slot.</summary>
    public Transform towerPoint = null!;
    /// <summary>Where the player's grenade lands.</summary>
    public Transform skillShootPoint = null!;
    /// <summary>The camera's anchor, shifted ahead during fights.</summary>
    public Transform cameraPos = null!;
    /// <summary>Height of the player character above the base of the highest block.</summary>
    public float offset = 0.75f;
    /// <summary>Vertical pitch of the stack.</summary>
    public float boxHeight = 1.4f;
    public bool isDragging;
    public Box? dragBox;
    /// <summary>Marks the dragged block's slot.</summary>
    public GameObject whitBox = null!;
    public PlayerGun playerGun = null!;
    public bool isFighting;
    /// <summary>Current speed; the wagon covers a tenth of it in units a second.</summary>
    public float moveSpeed;
    /// <summary>Speed with nothing in front.</summary>
    public float originSpeed;
    /// <summary>The front contact area: enemies inside it slow the wagon.</summary>
    public BoxCollider2D box = null!;
    /// <summary>Per skill slot (0 the grenade, 1 to 3 the stage's heroes): a cast is cooling down.</summary>
    public bool[] skillCooling = new bool[4];
    public Transform plane = null!;
    /// <summary>The block last found for a swap while dragging.</summary>
    public Box? switchBox;
    /// <summary>Highest block level the wagon is dressed for.</summary>
    public int floorLv = 1;

    /// <summary>Units the camera anchor moves ahead during a fight.</summary>
    public const float FightCameraShift = 1.5f;
    /// <summary>Scale of a block while it is held.</summary>
    public const float DragScale = 1.2f;
    /// <summary>Seconds the blocks take to close a gap left by a destroyed one.</summary>
    public const float CloseUpSeconds = 0.5f;
    /// <summary>Seconds between the player character's fall and the lost-fight panel.</summary>
    public const float LoseDelay = 1.5f;
    /// <summary>Game seconds the grenade slot stays in use after a throw.</summary>
    public const float GrenadeCooling = 0.3f;

    private readonly List<Collider2D> pressing = new();

    private static DataManager data => GM.Ins.data;
    private List<BoxSaveData> records => data.playerData.boxes;

    public void Init()
    {
        InitBoxes();
        playerGun.Init();
        playerHealth.deadEvent.AddListener(PlayerDead);
        originSpeed = data.gameConfig.towerMoveSpeed;
        if (wheel != null) wheel.timeScale = 0;
        fence.gameObject.SetActive(false);
    }

    public void InitBoxes()
    {
        for (int i = 0; i < 6; i++)
            boxes.Add(boxPrefab.Instantiate(boxRoot).GetComponent<Box>()!);
        int n = records.Count;
        for (int i = 0; i < boxes.Count; i++)
        {
            if (i < n) boxes[i].SetUpBox(records[i]);
            boxes[i].gameObject.SetActive(i < n);
        }
        ResortBoxes();
        UpdateBox();
        player.localPosition = new Vector3(0, boxHeight * (n - 1) + offset, 0);
    }

    /// <summary>Shows the box just bought (the last saved record) as the new top block.</summary>
    public void AddBox()
    {
        int n = records.Count;
        Box? free = boxes.Find(b => !b.gameObject.activeSelf);
        if (free != null)
        {
            free.SetUpBox(records[n - 1]);
            records[n - 1].order = n - 1;
            free.gameObject.SetActive(true);
        }
        ResortBoxes();
        UpdateBox();
        if (!data.playerData.changeBoxPosTip && n > 3) MainScene.Ins.LM.ShowChangeBoxTip();
    }

    /// <summary>Every block's panel refreshes (shown or not), then the wagon is dressed.</summary>
    public void UpdateBox()
    {
        foreach (Box b in boxes) b.canvas.UpdateDisplay();
        CheckBoxLv();
    }

    /// <summary>
    /// Puts every shown block at the height of its place, and the player on top. A closing-up
    /// slide still running (a block fell just before the fight ended) stops where it is first.
    /// </summary>
    public void ResortBoxes()
    {
        foreach (Box b in boxes)
        {
            if (!b.gameObject.activeSelf || b.canvas.data == null) continue;
            Tween.Kill(b.transform);
            b.transform.localPosition = SlotPosition(b.canvas.data.order);
        }
        Tween.Kill(player);
        if (isDragging && dragBox?.canvas.data != null && whitBox.activeSelf)
            whitBox.transform.localPosition = SlotPosition(dragBox.canvas.data.order);
        player.localPosition = new Vector3(0, boxHeight * (records.Count - 1) + offset, 0);
    }

    /// <summary>
    /// Closes the gap of a block destroyed in a fight: the blocks slide down, place by place, and the
    /// player with them. The records keep their places; the fight's end restores the layout.
    /// </summary>
    public void TemperResortBoxes()
    {
        int a = 0;
        for (int k = 0; k < 6; k++)
        {
            foreach (Box b in boxes)
            {
                if (!b.gameObject.activeSelf || b.canvas.data?.order != k) continue;
                b.transform.LocalMoveTo(SlotPosition(a), CloseUpSeconds);
                a += 1;
            }
        }
        player.LocalMoveTo(new Vector3(0, boxHeight * (a - 1) + offset, 0), CloseUpSeconds);
    }

    /// <summary>Removes every block after a won stage: each stage is built up afresh.</summary>
    public void CleanAllBox()
    {
        foreach (Box b in boxes) b.CleanBox();
        player.localPosition = new Vector3(0, -offset, 0);
    }

    /// <summary>The shown block at that place, or none.</summary>
    public Box? GetBox(int order) => boxes.Find(b => b.gameObject.activeSelf && b.canvas.data?.order == order);

    /// <summary>Where the block at place 2 is (the swap hint points at it); the origin without one.</summary>
    public Vector3 GetBoxPos() => boxes.Find(b => b.canvas.data?.order == 2)?.transform.position ?? Vector3.Zero;

    public void StartDrag(Box dragged)
    {
        dragBox = dragged;
        isDragging = true;
        whitBox.SetActive(true);
        whitBox.transform.localPosition = SlotPosition(dragged.canvas.data?.order ?? 0);
        dragged.transform.localScale = new Vector3(DragScale, DragScale, 1);
    }

    /// <summary>Swaps the held block with its neighbour once it is held more than half a block above or below its place.</summary>
    public void UpdataBoxesPos()
    {
        if (dragBox?.canvas.data is not { } held) return;
        float y = dragBox.transform.localPosition.Y;
        int o = held.order;
        int target;
        if (y > boxHeight * o + boxHeight * 0.5f) target = o + 1;
        else if (y < boxHeight * o - boxHeight * 0.5f) target = o - 1;
        else return;
        switchBox = GetBox(target);
        if (switchBox?.canvas.data is not { } other) return;
        (held.order, other.order) = (other.order, held.order);
        ResortBoxes();
    }

    /// <summary>Lets go of the held block: sold over the bin, otherwise left at its new place; the order is saved.</summary>
    public void EndDrag()
    {
        isDragging = false;
        TrashCan bin = MainScene.Ins.UM.trashCan;
        if (bin.isDeleting && dragBox != null)
        {
            dragBox.DelectBox();
            bin.isDeleting = false;
            bin.CloseSell();
        }
        if (dragBox != null) dragBox.transform.localScale = Vector3.One;
        dragBox = null;
        whitBox.SetActive(false);
        ResortBoxes();
        UpdateBox();
        data.SavePlayerData();
        MainScene.Ins.LM.CloseTip();
    }

    /// <summary>Dresses the wagon for the highest level among the shown blocks, when that changed.</summary>
    public void CheckBoxLv()
    {
        int level = 1;
        foreach (Box b in boxes)
            if (b.gameObject.activeSelf && b.canvas.data != null) level = Math.Max(level, b.canvas.data.lv);
        if (level == floorLv) return;
        floorLv = level;
        UIManager ui = MainScene.Ins.UM;
        fence.sprite = ui.GetIcon("Car", string.Format("UpFront{0}", level));
        upFloor.sprite = ui.GetIcon("Car", string.Format("Up{0}", level));

        if (flag != null) Destroy(flag.gameObject);
        flag = MainScene.Ins.PM.GenerateFlag(string.Format("Flag{0}", level), flagRoot)?.GetComponent<SkeletonAnimation>();
        flag?.state.SetAnimation(0, "idle", true);

        if (wheel != null) Destroy(wheel.gameObject);
        wheel = MainScene.Ins.PM.GenerateWheel(string.Format("Wheel{0}", level), wheelRoot)?.GetComponent<SkeletonAnimation>();
        if (wheel != null) wheel.timeScale = 0;
    }

    protected override void Update()
    {
        if (isDragging && dragBox != null)
        {
            UpdataBoxesPos();
            Vector3 pointer = Camera.main!.ScreenToWorldPoint(Input.mousePosition);
            dragBox.transform.position = new Vector3(pointer.X, pointer.Y, transform.position.Z);
        }
        if (isFighting) Drive();
    }

    /// <summary>One driving frame: stand once the front has passed the current enemy tower, otherwise roll on.</summary>
    private void Drive()
    {
        if (towerPoint.position.X > MainScene.Ins.FM.curTowerPos.X)
        {
            playerGun.AimTower();
            if (wheel != null) wheel.timeScale = 0;
            return;
        }
        CalculateSpeed();
        transform.position += new Vector3(moveSpeed * Time.deltaTime * 0.1f, 0, 0);
    }

    /// <summary>Arms the wagon for a fight.</summary>
    public void StartFight()
    {
        foreach (Box b in boxes)
        {
            if (!b.gameObject.activeSelf) continue;
            b.canvas.gameObject.SetActive(false);
            b.StartFight();
        }
        fence.gameObject.SetActive(true);
        cameraPos.localPosition += new Vector3(FightCameraShift, 0, 0);
        playerGun.isFighting = true;
        playerGun.isAttacking = false;
        playerHealth.SetMaxHealth(Fomula.GetPlayerHp());
        isFighting = true;
    }

    /// <summary>The speed left by the enemies pressing on the front: full speed less their resistance, not below 0.</summary>
    public void CalculateSpeed()
    {
        Vector3 at = box.transform.position;
        int count = Physics2D.OverlapBox(new Vector2(at.X, at.Y), box.size, transform.eulerAngles.Z, pressing);
        float sum = 0;
        for (int i = 0; i < count; i++)
            if (pressing[i].CompareTag(BattleTags.Enemy) && pressing[i].GetComponent<EnemyController>() is { } enemy) sum += enemy.res;
        moveSpeed = Math.Max(originSpeed - sum, 0);
        if (wheel != null) wheel.timeScale = originSpeed > 0 ? moveSpeed / originSpeed : 0;
    }

    /// <summary>
    /// Casts skill slot <paramref name="id"/>: 0 the grenade, 1 to 3 every block that carries the
    /// stage's hero of that slot. The slot stays in use for the skill's length in real time, so a
    /// pause does not hold it.
    /// </summary>
    public void CastSkill(int id)
    {
        if (id == 0)
        {
            CastPlayerSkill();
            return;
        }
        StageData stage = data.GetCurStageData();
        int w = id switch { 1 => stage.weapon1, 2 => stage.weapon2, 3 => stage.weapon3, _ => 0 };
        float d = 0;
        foreach (Box b in boxes)
        {
            if (b.weapon == null || b.canvas.data?.weaponId != w) continue;
            b.weapon.TriggerSkill();
            d = b.weapon.skillTime;
        }
        skillCooling[id] = true;
        Invoke(() => skillCooling[id] = false, d, realTime: true);
    }

    /// <summary>Throws the grenade; its slot is in use for a moment of game time.</summary>
    public void CastPlayerSkill()
    {
        playerGun.CastSkill();
        skillCooling[0] = true;
        Invoke(() => skillCooling[0] = false, GrenadeCooling);
        MainScene.Ins.LM.CloseTip();
    }

    /// <summary>
    /// The player character has fallen: the fight is lost, and the lost-fight panel opens a moment
    /// later. A fall after the fight was decided (lost already, or won: the last tower is down and
    /// the fight manager no longer fights) changes nothing.
    /// </summary>
    public void PlayerDead()
    {
        if (!isFighting || !MainScene.Ins.FM.isFighting) return;
        isFighting = false;
        playerGun.FinishFight();
        playerAnim.state.SetAnimation(0, "die", false);
        flag?.state.SetAnimation(0, "die", false);
        foreach (Box b in boxes)
            if (b.gameObject.activeSelf) b.FinishFight();
        Invoke(ShowLoss, LoseDelay);
    }

    private void ShowLoss()
    {
        player.gameObject.SetActive(false);
        MainScene.Ins.UM.losePanel.ShowPanel();
    }

    /// <summary>Back to the standing layout at the start of the road, with every bought block.</summary>
    public void FinishFight()
    {
        Log.Info("玩家塔结束");
        isFighting = false;
        foreach (Box b in boxes)
            if (b.canvas.data is { totalCost: not 0 }) b.gameObject.SetActive(true);
        foreach (Box b in boxes)
            if (b.gameObject.activeSelf) b.FinishFight();
        ResortBoxes();
        fence.gameObject.SetActive(false);
        transform.position = Vector3.Zero;
        player.gameObject.SetActive(true);
        playerHealth.healthBarRoot?.SetActive(false);
        playerGun.gun.right = Vector3.UnitX;
        playerGun.FinishFight();
        flag?.state.SetAnimation(0, "idle", true);
        if (wheel != null) wheel.timeScale = 0;
        cameraPos.localPosition -= new Vector3(FightCameraShift, 0, 0);
    }

    /// <summary>The gun forgets a dying enemy it was aiming at.</summary>
    public void ClearTarget(Transform _transform)
    {
        if (playerGun.target == _transform) playerGun.target = null;
    }

    private Vector3 SlotPosition(int order) => new(0, boxHeight * order, 0);
}

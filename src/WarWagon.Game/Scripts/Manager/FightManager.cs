using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Runs one battle: starts it, builds the stage's row of enemy towers, charges energy,
/// releases enemies from the current tower's timetable, moves on when a tower falls, declares the
/// win after the last one, advances the stage when the win is confirmed, and restores the
/// pre-fight state at the end.
/// </summary>
/// <remarks>
/// Timetable: a tower's <c>singleOut</c> rows play once in order, then its <c>repeatOut</c> rows
/// cycle; a row is due once the time since the previous release is strictly greater than its delay,
/// and a release ends the frame's work. The position in the timetable starts afresh each time a
/// tower becomes current (so also at the start of each fight): every tower has its own opening rows,
/// and carrying the position over would skip the next tower's opening or begin a fight somewhere in
/// the cycle of the last one.
/// </remarks>
public class FightManager : Behaviour
{
    /// <summary>Seconds between a tower's fall and the hand-over to the next.</summary>
    public const float NextTowerDelay = 0.8f;

    /// <summary>A fight is running.</summary>
    public bool isFighting;
    /// <summary>The game is paused (set by the scene root's counted pause only).</summary>
    public bool isPause;
    /// <summary>Seconds gathered toward the next energy point.</summary>
    public float energyCounter;
    /// <summary>Seconds per energy point.</summary>
    public float energyTime;
    /// <summary>Energy points held.</summary>
    public int energy;
    public int curTowerIndex;
    public EnemyTowerData? curTowerData;
    /// <summary>Next row of the current tower's <c>singleOut</c>.</summary>
    public int singleIndex;
    /// <summary>Next row of the current tower's <c>repeatOut</c>.</summary>
    public int repeatIndex;
    /// <summary>Seconds since the last release.</summary>
    public float outEnemyTimer;
    /// <summary>The enemies released and not yet dead.</summary>
    public List<EnemyController> enemies = new();
    /// <summary>The tower slots, left to right (set by the scene builder).</summary>
    public Transform?[] enemyTowerPoses = new Transform?[5];
    /// <summary>World position of the current tower's slot.</summary>
    public Vector3 curTowerPos;
    /// <summary>This stage's towers, in slot order.</summary>
    public List<EnemyBase> towers = new();
    /// <summary>One scenery object per stage theme, named after the stages' <c>name</c>.</summary>
    public List<GameObject> scenes = new();
    /// <summary>Coins picked up in this fight; kept until the next start.</summary>
    public int fightCoins;
    /// <summary>Strength multiplier of this fight.</summary>
    public float loopParam = 1f;

    private Action? nextTower;

    public EnemyBase curTower => towers[curTowerIndex];

    private static DataManager data => GM.Ins.data;

    public void StartFight()
    {
        fightCoins = 0;
        energy = 0;
        isFighting = true;
        energyCounter = 0f;
        energyTime = 1f / data.GetCurEnergySpeed();
        loopParam = data.gameConfig.stageParam * data.playerData.stageloop + 1f;
        MainScene.Ins.RM.StartFight();
        MainScene.Ins.UM.StartFight();
        LoadStage();
        curTowerIndex = 0;
        enemies.Clear();
        MainScene.Ins.playerTower.StartFight();
    }

    /// <summary>Replaces the towers with the current stage's, each standing with its hit points × <see cref="loopParam"/>.</summary>
    public void LoadStage()
    {
        foreach (var old in towers)
            if (EngineObject.IsAlive(old)) EngineObject.Destroy(old.gameObject);
        towers.Clear();

        var stage = data.GetCurStageData();
        for (int i = 0; i < stage.enemyTower.Length; i++)
        {
            int id = stage.enemyTower[i];
            var record = data.GetTowerData(id)!;
            var copy = MainScene.Ins.PM.GeneratePrefab(record.towerPrefab, enemyTowerPoses[i]!)!;
            var tower = copy.GetComponent<EnemyBase>()!;
            tower.SetUp(id, (int)(loopParam * record.hp));
            towers.Add(tower);
        }
        curTowerIndex = 0;
        BeginTower();
    }

    protected override void Update()
    {
        if (!isFighting || isPause) return;
        ChargeEnergy();
        CheckEnemyOut();
    }

    protected override void LateUpdate()
    {
        if (!isFighting || isPause) return;
        MainScene.Ins.UM.fightProcessPanel.UpdateProcess(MainScene.Ins.playerTower.transform.position.X / enemyTowerPoses[^1]!.position.X);
    }

    /// <summary>One more point once the counter has reached <see cref="energyTime"/>; the overshoot is dropped.</summary>
    private void ChargeEnergy()
    {
        if (energyCounter < energyTime) energyCounter += Time.deltaTime;
        else
        {
            energyCounter = 0f;
            energy += 1;
            if (!GM.Ins.data.playerData.playerSkillTip && energy > 1 && MainScene.Ins.playerTower.isFighting) MainScene.Ins.LM.ShowSkillTip();
        }
        MainScene.Ins.UM.fightSkillPanel.UpdateDisplay();
    }

    /// <summary>Releases at most one row of the current tower's timetable.</summary>
    private void CheckEnemyOut()
    {
        if (curTowerData == null) return;
        var single = curTowerData.singleOut ?? Array.Empty<float[]>();
        var repeat = curTowerData.repeatOut ?? Array.Empty<float[]>();
        if (singleIndex < single.Length)
        {
            var row = single[singleIndex];
            if (outEnemyTimer > row[2])
            {
                GenerateEnemy((int)row[0], (int)row[1]);
                outEnemyTimer = 0f;
                singleIndex++;
                return;
            }
        }
        else
        {
            if (repeatIndex >= repeat.Length)
            {
                repeatIndex = 0;
                return;
            }
            var row = repeat[repeatIndex];
            if (outEnemyTimer > row[2])
            {
                GenerateEnemy((int)row[0], (int)row[1]);
                repeatIndex++;
                outEnemyTimer = 0f;
                return;
            }
        }
        outEnemyTimer += Time.deltaTime;
    }

    /// <summary>
    /// Releases <paramref name="num"/> enemies of kind <paramref name="type"/> into random lanes,
    /// unless more than <c>maxEnemy</c> are already alive; a release that starts is made whole.
    /// </summary>
    public void GenerateEnemy(int type, int num)
    {
        if (enemies.Count > data.gameConfig.maxEnemy) return;
        // A kind the tables or the templates do not know is skipped rather than breaking the frame.
        var record = data.GetEnemyData(type);
        if (record == null) return;
        for (int i = 0; i < num; i++)
        {
            int lane = GameRandom.Range(0, BattleLayers.LaneCount);
            var enemy = ObjectPool.Ins.GenerateObject((ItemType)type, SpawnPoint(lane), Quaternion.Identity);
            if (enemy == null) return;
            enemy.layer = LayerMask.NameToLayer(BattleLayers.LaneName(lane));
            var controller = enemy.GetComponent<EnemyController>()!;
            controller.Init(record);
            enemies.Add(controller);
        }
        foreach (Box box in MainScene.Ins.playerTower.boxes) box.weapon?.DetectEnemy();
    }

    /// <summary>The release point of a lane, never to the right of the current tower's door.</summary>
    private Vector3 SpawnPoint(int lane)
    {
        var door = curTower.enemyPos.position;
        var point = MainScene.Ins.playerTower.createPoints[lane].position;
        if (point.X > door.X) point.X = door.X;
        return point;
    }

    public bool CostEnergy(int num)
    {
        if (energy < num) return false;
        energy -= num;
        return true;
    }

    /// <summary>Called 0.8 s after a tower's fall: the next tower becomes current, or the fight is won.</summary>
    public void NextTower()
    {
        Log.Info("下一个塔");
        if (!MainScene.Ins.playerTower.isFighting) return;
        if (curTowerIndex < towers.Count - 1)
        {
            MainScene.Ins.RM.TowerGetSkill(curTowerData!);
            MainScene.Ins.RM.TowerGetItems(curTowerData!);
            curTowerIndex++;
            BeginTower();
        }
        else if (isFighting)
        {
            isFighting = false;
            RougeManager run = MainScene.Ins.RM;
            run.TowerGetItems(curTowerData!);
            // A won fight pays no collected coins.
            for (int i = run.awardItemAll.Count - 1; i >= 0; i--)
            {
                if (run.awardItemAll[i].id != DataManager.CoinId) continue;
                run.awardItemAll.RemoveAt(i);
                run.awardCountAll.RemoveAt(i);
                fightCoins = 0;
            }
            MainScene.Ins.UM.winPanel.ShowWinUI();
        }
    }

    /// <summary>Schedules <see cref="NextTower"/> after a tower's fall.</summary>
    public void NextTowerLater()
    {
        nextTower ??= NextTower;
        Invoke(nextTower, NextTowerDelay);
    }

    /// <summary>The win is confirmed: the next stage (after the last, the first one stronger), then the end of the fight.</summary>
    public void OnClickWin()
    {
        var save = data.playerData;
        if (save.curStage < data.stageCfg.StageDatas.Count) save.curStage += 1;
        else
        {
            save.curStage = 1;
            save.stageloop += 1;
        }
        UpdateScene();
        FinishFight();
    }

    public void FinishFight()
    {
        isFighting = false;
        MainScene.Ins.playerTower.FinishFight();
        foreach (var enemy in enemies) enemy.gameObject.SetActive(false);
        foreach (Box box in MainScene.Ins.playerTower.boxes)
        {
            if (!box.gameObject.activeInHierarchy) continue;
            box.canvas.gameObject.SetActive(true);
            box.FinishFight();
        }
        MainScene.Ins.UM.FinishFight();
    }

    /// <summary>Shows the scenery of the current stage only.</summary>
    public void UpdateScene()
    {
        string name = data.GetCurStageData().name;
        foreach (var scene in scenes) scene.SetActive(scene.name == name);
    }

    /// <summary>A new player's first launch goes straight into the first battle, once the save records it.</summary>
    public void CheckNewPlayer()
    {
        var save = data.playerData;
        if (save.firstGame) return;
        save.firstGame = true;
        data.SavePlayerData();
        StartFight();
    }

    private void BeginTower()
    {
        curTowerData = data.GetTowerData(curTower.id);
        curTowerPos = enemyTowerPoses[curTowerIndex]!.position;
        singleIndex = 0;
        repeatIndex = 0;
        outEnemyTimer = 0f;
    }
}

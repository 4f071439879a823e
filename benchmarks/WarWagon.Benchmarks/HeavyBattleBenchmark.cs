using WarWagon.Engine;
using WarWagon.Game;

namespace WarWagon.Benchmarks;

/// <summary>
/// The heaviest battle the tables allow, played for real: six level-6 boxes with level-6 heroes
/// of all three kinds, the fight's own timetable releasing enemies until the cap of alive enemies
/// (<c>maxEnemy</c>) holds the road full, every skill cast as soon as it has cooled down, and the
/// towers, enemies and the wagon made unbreakable so the crowd, the projectiles and the numbers
/// never thin out. Tick and draw (into the headless graphics) per frame.
/// </summary>
public sealed class HeavyBattleBenchmark : IBenchmark
{
    private const int Boxes = 6, TopLevel = 6;

    public string name => "heavy";

    public void Run(FrameMeter meter)
    {
        string dir = Path.Combine(Path.GetTempPath(), "ww-bench-" + Guid.NewGuid().ToString("N"));
        Log.echoToConsole = false;
        WriteFullWagon(dir);
        using (var session = GameHost.Start(new GameOptions { persistentDataPath = dir, seed = 1 }))
        {
            FightManager fight = MainScene.Ins.FM;
            UIManager ui = MainScene.Ins.UM;
            ui.fightBeforePanel.OnClickStart();
            MainScene.Ins.RM.level = RougeManager.MaxLevel; // no level-up offers pause the crowd
            PlayerTower wagon = MainScene.Ins.playerTower;
            wagon.playerHealth.SetMaxHealth(int.MaxValue);
            foreach (Box box in wagon.boxes) box.health.SetMaxHealth(int.MaxValue);
            foreach (EnemyBase tower in fight.towers) tower.SetUp(tower.id, int.MaxValue);

            var hardened = new HashSet<EnemyController>();
            var graphics = new NullGraphics();
            int peak = 0;
            void Frame()
            {
                foreach (EnemyController enemy in fight.enemies)
                    if (hardened.Add(enemy)) enemy.health.SetMaxHealth(int.MaxValue);
                fight.energy = 99;
                FightSkillPanel bar = ui.fightSkillPanel;
                foreach (SkillBtn skill in bar.skillBtns)
                    if (skill.gameObject.activeInHierarchy && skill.btn.IsInteractable()) skill.btn.onClick.Invoke();
                session.Step(GameSession.FrameSeconds);
                session.world.rendering.Render(graphics);
                peak = Math.Max(peak, fight.enemies.Count);
            }
            meter.Measure($"heavy battle: {Boxes} level-{TopLevel} boxes with heroes, up to maxEnemy {GM.Ins.data.gameConfig.maxEnemy} enemies, every skill cast, tick and draw", Frame);
            Console.WriteLine($"  {fight.enemies.Count(e => e.gameObject.activeSelf)} enemies alive at the end, {peak} at the most; the wagon at {wagon.transform.position.X:F1}");
        }
        Log.echoToConsole = true;
        Directory.Delete(dir, recursive: true);
    }

    /// <summary>A save past the first launch whose wagon carries six top-level boxes, the stage's heroes in turn.</summary>
    private static void WriteFullWagon(string dir)
    {
        using var session = GameHost.Start(new GameOptions { persistentDataPath = dir, seed = 1 });
        if (MainScene.Ins.FM.isFighting) MainScene.Ins.FM.FinishFight();
        DataManager data = GM.Ins.data;
        StageData stage = data.GetCurStageData();
        int[] heroes = { stage.weapon1, stage.weapon2, stage.weapon3 };
        data.playerData.firstGame = true;
        data.playerData.boxes.Clear();
        for (int i = 0; i < Boxes; i++)
            data.playerData.boxes.Add(new BoxSaveData { order = i, lv = TopLevel, totalCost = 1, weaponId = heroes[i % 3], weaponLv = TopLevel });
        data.SavePlayerData();
    }
}

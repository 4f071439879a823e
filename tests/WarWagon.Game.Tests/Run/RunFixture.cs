using WarWagon.Game.Tests.Shell;

namespace WarWagon.Game.Tests.Run;

/// <summary>
/// A headless game on the shipped tables whose skill table can be swapped for a few rows, so a
/// test decides exactly what the skill draw may find.
/// </summary>
internal sealed class RunFixture : IDisposable
{
    public readonly ShellSession shell = new();

    public static RougeManager run => MainScene.Ins.RM;
    public static DataManager data => GM.Ins.data;
    public static SkillGetPanel choice => MainScene.Ins.UM.skillGetPanel;
    public static MySkillPanel list => MainScene.Ins.UM.mySkillPanel;
    public IReadOnlyList<string> log => shell.session.logMessages;

    /// <summary>Replaces the skill table and the fixed fill list.</summary>
    public static void UseSkills(int[] fixedIds, params RougeData[] rows)
    {
        data.rougeCfg.RougeDatas = rows.ToList();
        data.gameConfig.otherRouge = fixedIds.ToList();
    }

    public static RougeData Skill(int id, int quality = 1, int target = 101, bool unique = false,
        string funcName = "AddAttr", int[][]? param = null, int[][]? addParam = null) => new()
    {
        id = id,
        isUniqu = unique,
        name = "skill1_name",
        desc = "skill1_desc",
        strengthendesc = "skill1_up",
        skillQuaility = quality,
        skillQuailityName = "skill_quality1",
        icon = "SkillAtk",
        target = target,
        funcName = funcName,
        param = param ?? new[] { new[] { 1, 1 } },
        addParam = addParam ?? new[] { new[] { 1, 1 } },
    };

    /// <summary>A level row whose draw always gives quality 1 and target 101.</summary>
    public static RougeLevelData Level(int id = 2) => new()
    {
        id = id,
        exp = 0,
        quailityWeight = new[] { new[] { 1, 100 } },
        targetWeight = new[] { new[] { 101, 100 } },
    };

    /// <summary>The ids on the three cards of the offer on screen.</summary>
    public static int[] CardIds() => choice.skillCells.Select(c => c.skiilId).ToArray();

    /// <summary>Picks card <paramref name="index"/> the way a tap does.</summary>
    public static void Pick(int index) => ShellSession.Press(choice.skillCells[index].gameObject);

    public void Dispose() => shell.Dispose();
}

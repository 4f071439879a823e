using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Developer aid for trying the skills in a fight without paying energy: F1 throws the grenade,
/// F2 to F4 cast the skills of the stage's heroes 1 to 3 (through the wagon, as the skill bar does).
/// </summary>
public class SkillDebugKeys : Behaviour
{
    private static readonly Key[] Keys = { Key.F1, Key.F2, Key.F3, Key.F4 };

    public PlayerTower tower = null!;

    protected override void Update()
    {
        if (!tower.isFighting || MainScene.Ins.pauseCount > 0) return;
        for (int id = 0; id < Keys.Length; id++)
            if (Input.GetKeyDown(Keys[id])) tower.CastSkill(id);
    }
}

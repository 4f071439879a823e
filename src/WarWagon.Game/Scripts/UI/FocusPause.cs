namespace WarWagon.Game;

/// <summary>
/// A fight does not run on while the player looks elsewhere: when the game's window loses the
/// focus during a running fight, the fight's pause menu (the skill list with its resume button)
/// opens, as the settings button would open it. A fight already paused (a menu or a skill choice
/// is open) and the pages outside fights are left as they are; focus coming back resumes nothing,
/// the player does with the resume button.
/// </summary>
public static class FocusPause
{
    public static void OnFocusLost()
    {
        var scene = MainScene.Ins;
        if (scene == null || !scene.FM.isFighting || scene.FM.isPause) return;
        scene.UM.mySkillPanel.FightingShowPanel();
    }
}

using WarWagon.Game;

namespace WarWagon.Bot;

/// <summary>
/// The bot's hands in a fight, called a few times a second: it answers the skill offers (opens
/// the chest, takes the card of the highest quality), takes the bonus energy, presses every skill
/// that is ready, and confirms the result at the double rate once its buttons show.
/// </summary>
internal static class FightPilot
{
    private static UIManager ui => MainScene.Ins.UM;

    /// <summary>
    /// One look at the screen and the presses it calls for, top-most panel first: the skill list
    /// and the skill choice lie over the result panels (a kill after the win still levels up).
    /// </summary>
    public static void Act()
    {
        if (ui.mySkillPanel.gameObject.activeSelf)
        {
            Tap.On(ui.mySkillPanel.resumeBtn);
            return;
        }
        if (ui.skillGetPanel.gameObject.activeSelf)
        {
            AnswerOffer(ui.skillGetPanel);
            return;
        }
        if (ui.winPanel.gameObject.activeSelf)
        {
            if (ui.winPanel.aniFinishShow.activeSelf) Tap.On(ui.winPanel.aniFinishShow.transform, "Buttons/DoubleBtn");
            return;
        }
        if (ui.losePanel.gameObject.activeSelf)
        {
            Tap.On(ui.losePanel.transform, "Window/Buttons/DoubleBtn");
            return;
        }

        FightSkillPanel bar = ui.fightSkillPanel;
        Tap.On(bar.videoBtn);
        foreach (SkillBtn skill in bar.skillBtns) Tap.On(skill.btn);
    }

    private static void AnswerOffer(SkillGetPanel offer)
    {
        if (Tap.On(offer.openBtn) || !offer.pickPage.activeInHierarchy) return;
        // The cards pop up one after the other; a card is taken once all stand at full size.
        if (offer.skillCells.Any(c => c.transform.localScale.X < 0.99f)) return;
        SkillCell best = offer.skillCells.OrderByDescending(c => Quality(c.skiilId)).First();
        Tap.On(best);
    }

    private static int Quality(int skillId) =>
        GM.Ins.data.rougeCfg.RougeDatas.Find(r => r.id == skillId)?.skillQuaility ?? 0;
}

using WarWagon.Game;

namespace WarWagon.Bot;

/// <summary>
/// The chest page: every kind of chest owned is opened, ten at a time, the rewards list is
/// looked at and closed, and the points track's chest is claimed whenever it is full.
/// </summary>
internal sealed class ChestOpener
{
    private readonly BotPlayer bot;
    public ChestOpener(BotPlayer bot) => this.bot = bot;

    private static UIManager ui => MainScene.Ins.UM;
    private static ChestPage page => ui.chestPage;

    /// <summary>Opens every chest on the page; returns how many presses of the open button paid out.</summary>
    public int OpenAll()
    {
        int opened = 0;
        for (int guard = 0; guard < 50; guard++)
        {
            bool any = false;
            foreach (SmallChest tab in page.labList)
            {
                Tap.On(tab);
                while (!page.notHaveBtn.activeSelf && Tap.On(page.openWord.transform.parent!.gameObject))
                {
                    opened++;
                    any = true;
                    bot.Wait(ChestOpenAni.ShowSeconds + 0.1f);
                    CloseRewards();
                }
            }
            while (page.scoreChest_RedPoint.activeSelf && Tap.On(page.scoreChestIcon.transform.parent!.gameObject))
            {
                any = true;
                CloseRewards();
            }
            // A claimed points chest is a new chest to open.
            if (!any) break;
        }
        return opened;
    }

    private void CloseRewards()
    {
        bot.Wait(1f);
        Tap.On(ui.itemGetNormal);
    }
}

using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>A plain lose panel that only shows the coins picked up in the fight, with a close and a double button.</summary>
public class LosePanel : UIPanel
{
    public Text coinText = null!;
    public Text lag_title = null!;
    public Text lag_close = null!;
    public Text lag_double = null!;

    public override void Init()
    {
        DataManager data = GM.Ins.data;
        lag_title.text = data.GetWord(WW.shibai);
        lag_close.text = data.GetWord(WW.lingqu);
        lag_double.text = data.GetWord(WW.shuangbeilingqu);
    }

    public override void ShowPanel()
    {
        coinText.text = Money.GetDollar(MainScene.Ins.FM.fightCoins);
        gameObject.SetActive(true);
    }

    public void OnClickClose()
    {
        MainScene.Ins.FM.FinishFight();
        gameObject.SetActive(false);
    }

    /// <summary>Doubles the fight's coins, then closes.</summary>
    public void OnClickDouble()
    {
        MainScene.Ins.FM.fightCoins *= 2;
        OnClickClose();
    }
}

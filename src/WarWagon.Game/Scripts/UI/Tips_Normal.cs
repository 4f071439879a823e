using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The shared confirmation dialog: a title, a text, a confirm button and, when the caller gives a
/// cancel action, a cancel button.
/// </summary>
public class Tips_Normal : Behaviour
{
    public Text titleText = null!;
    public Text descText = null!;
    /// <summary>Label of the confirm button.</summary>
    public Text okWord = null!;
    /// <summary>Label of the cancel button.</summary>
    public Text noWord = null!;
    public Button okBtn = null!;
    public Button noBtn = null!;

    /// <summary>
    /// Opens the dialog. Confirming closes it, then runs <paramref name="yesAction"/>. The cancel
    /// button shows only with a <paramref name="noAction"/>, which runs before the dialog closes.
    /// </summary>
    public void ShowTipNormal(string title, string desc, Action? yesAction = null, Action? noAction = null)
    {
        DataManager data = GM.Ins.data;
        titleText.text = title;
        descText.text = desc;
        okWord.text = data.GetWord(WW.queding);
        noWord.text = data.GetWord(WW.quxiao);

        okBtn.gameObject.SetActive(true);
        noBtn.gameObject.SetActive(false);

        okBtn.onClick.RemoveAllListeners();
        okBtn.onClick.AddListener(CloseTip);
        if (yesAction != null) okBtn.onClick.AddListener(yesAction);

        if (noAction != null)
        {
            noBtn.gameObject.SetActive(true);
            noBtn.onClick.RemoveAllListeners();
            noBtn.onClick.AddListener(noAction);
            noBtn.onClick.AddListener(CloseTip);
        }
        gameObject.SetActive(true);
    }

    /// <summary>Clicks and hides the dialog.</summary>
    public virtual void CloseTip()
    {
        SoundManager.Ins.SoundCtr(AudioType.BtnClick);
        gameObject.SetActive(false);
    }

    /// <summary>
    /// Answers the dialog the way the back key does: cancel when it is offered, otherwise confirm
    /// (a dialog with one button has only that answer).
    /// </summary>
    public void Dismiss()
    {
        Button answer = noBtn.gameObject.activeSelf ? noBtn : okBtn;
        answer.onClick.Invoke();
    }
}

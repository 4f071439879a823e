using System.Collections;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The reward list: a pop-up that shows items with their amounts and reveals the cells one after
/// another. Returns, merge refunds, opened chests and the chest points track show their gains
/// through it. A press anywhere closes it.
/// </summary>
public class ItemGetNormal : Behaviour
{
    /// <summary>Game seconds between the reveal of one cell and the next.</summary>
    public const float RevealStepSeconds = 0.1f;

    /// <summary>The <see cref="CellItem"/> template.</summary>
    public Template cellItemPrefab = null!;
    /// <summary>The list's scroll view.</summary>
    public RectTransform scrollViewRect = null!;
    /// <summary>Parent of the cells.</summary>
    public Transform content = null!;
    /// <summary>The cells shown, in order.</summary>
    public List<CellItem> cellItemArr = new();
    public Text lag_Title = null!, lag_closeDes = null!;
    /// <summary>Set while the panel clears itself; stops the reveal.</summary>
    public bool isDestroying;

    private Coroutine? reveal;

    /// <summary>
    /// Adds a cell for each item (entry i of <paramref name="itemList"/> with entry i of
    /// <paramref name="countList"/>) after those already shown, shows the panel and reveals the
    /// whole list from the start.
    /// </summary>
    public void Init(List<ItemData> itemList, List<int> countList)
    {
        for (int i = 0; i < itemList.Count; i++)
        {
            var cell = cellItemPrefab.Instantiate(content).GetComponent<CellItem>()!;
            cell.Init(itemList[i], countList[i]);
            cellItemArr.Add(cell);
        }
        gameObject.SetActive(true);
        StopReveal();
        reveal = StartCoroutine(ActivateCells());
        _InitLanguage();
        AdjustScrollViewHeight();
    }

    /// <summary>Fades the cells in one by one, <see cref="RevealStepSeconds"/> apart, until the panel clears itself.</summary>
    public IEnumerator ActivateCells()
    {
        for (int i = 0; i < cellItemArr.Count; i++)
        {
            if (isDestroying) yield break;
            cellItemArr[i].Show();
            yield return new WaitForSeconds(RevealStepSeconds);
        }
    }

    /// <summary>The list grows with the cells: 400 high below 6, 600 up to 10, 800 up to 15, 1000 beyond.</summary>
    public void AdjustScrollViewHeight()
    {
        int n = cellItemArr.Count;
        float height = n < 6 ? 400 : n <= 10 ? 600 : n <= 15 ? 800 : 1000;
        scrollViewRect.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, height);
    }

    public void _InitLanguage()
    {
        DataManager data = GM.Ins.data;
        lag_Title.text = data.GetWord(WW.jiangli);
        lag_closeDes.text = data.GetWord(WW.dianjikongbaiquyu);
    }

    /// <summary>Stops the reveal at once, removes every cell and hides the panel.</summary>
    public void closeBtn_OnClick()
    {
        isDestroying = true;
        StopReveal();
        foreach (CellItem cell in cellItemArr)
        {
            cell.StopShow();
            cell.transform.SetParent(null, false);
            EngineObject.Destroy(cell.gameObject);
        }
        cellItemArr.Clear();
        isDestroying = false;
        gameObject.SetActive(false);
    }

    private void StopReveal()
    {
        if (reveal != null) StopCoroutine(reveal);
        reveal = null;
    }
}

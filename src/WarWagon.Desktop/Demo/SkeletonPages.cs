/*
 * Keeps one page object alive at a time: a press advances the index, wrapping at the end, and Show
 * destroys the old page and has the showPage callback fill a new one.
 */
using WarWagon.Engine;

namespace WarWagon.Desktop.Demo;

/// <summary>Shows a list of skeletons a page at a time; a press turns to the next page.</summary>
internal sealed class SkeletonPages : Behaviour
{
    public const int PageSize = 12;

    public string[] paths = Array.Empty<string>();
    public Text heading = null!;
    public Action<Transform, IReadOnlyList<string>> showPage = null!;

    private int page;
    private GameObject? shown;

    /// <summary>
    /// Rounds up, so 25 paths give 3 pages; an empty list still counts as one, which keeps the
    /// remainder in Update valid.
    /// </summary>
    private int pageCount => Math.Max(1, (paths.Length + PageSize - 1) / PageSize);

    protected override void Start() => Show();

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0)) return;
        page = (page + 1) % pageCount;
        Show();
    }

    private void Show()
    {
        if (shown != null) Destroy(shown);
        shown = new GameObject("Page " + (page + 1));
        using (World.current!.Build())
            showPage(shown.transform, paths.Skip(page * PageSize).Take(PageSize).ToArray());
        heading.text = $"角色动画 Skeletons {page + 1}/{pageCount} · 点击下一页 Tap for more";
    }
}

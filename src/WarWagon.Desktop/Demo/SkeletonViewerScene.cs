/*
 * Lays out skeletons in a grid and leaves the paging to SkeletonPages. Start builds the camera and
 * title, then gives that behaviour the paths, the heading and ShowPage as a callback. ShowPage
 * runs once per page turn and parents its objects to the page it receives, so destroying that page
 * clears them together.
 */
using System.Numerics;
using WarWagon.Engine;
using static WarWagon.Desktop.Demo.DemoUi;

namespace WarWagon.Desktop.Demo;

/// <summary>
/// The skeleton viewer (<c>--demo skeletons</c>): a page of twelve of the game's skeletons, each
/// fitted into its cell and cycling through its animations and skins with a caption; a press on
/// the screen turns to the next page.
/// </summary>
internal static class SkeletonViewerScene
{
    /// <summary>
    /// Columns times Rows must match SkeletonPages.PageSize, now 12; a larger page would spill
    /// below the grid.
    /// </summary>
    private const int Columns = 3, Rows = 4;
    private const float CellWidth = 3.4f, CellHeight = 4.0f;
    /// <summary>World height of the grid's top edge, under the title.</summary>
    private const float GridTop = 7.9f;

    public static IDisposable Start(IPlatform platform)
    {
        var world = new World(platform);
        using (world.Build())
        {
            var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
            camera.backgroundColor = Color.FromBytes(58, 74, 104);
            var canvas = new GameObject("Canvas").AddComponent<Canvas>();
            var title = Box("Title", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(900f, 120f));
            Sliced(title, "UI/PanelTitle");
            var heading = Label(title, "", 40, Color.white);
            var pages = new GameObject("Pages").AddComponent<SkeletonPages>();
            pages.paths = Resources.List("Skeletons", ".json").ToArray();
            pages.heading = heading;
            pages.showPage = ShowPage;
        }
        return world;
    }

    /// <summary>Builds the cells of one page under <paramref name="page"/>.</summary>
    private static void ShowPage(Transform page, IReadOnlyList<string> paths)
    {
        for (int i = 0; i < paths.Count; i++)
        {
            int column = i % Columns, row = i / Columns;
            // Columns are centred on x = 0 and rows go down from GridTop: the first cell's centre
            // is (-3.4, 5.9) and the twelfth's is (3.4, -6.1).
            var centre = new Vector2((column - (Columns - 1) / 2f) * CellWidth, GridTop - (row + 0.5f) * CellHeight);
            var frame = new GameObject("Cell", page).AddComponent<SpriteRenderer>();
            frame.sprite = DemoSprites.Load("UI/PanelInner");
            frame.transform.localPosition = new Vector3(centre, 0f);
            frame.transform.localScale = new Vector3(CellWidth / 1.35f, CellHeight / 1.35f, 1f);
            frame.color = new Color(1f, 1f, 1f, 0.85f);
            frame.sortingOrder = -10;

            var go = new GameObject(paths[i], page);
            var skeleton = go.AddComponent<SkeletonAnimation>();
            skeleton.skeletonDataPath = paths[i];
            skeleton.sortingOrder = i;
            var bounds = skeleton.skeleton.data.bounds;
            // Takes the tighter of the two fits, at most 2. Bounds of 4 by 5 give 2.8 / 4 = 0.7
            // and 2.7 / 5 = 0.54, so 0.54 is used. The floor of 0.1 avoids dividing by zero on
            // empty bounds.
            float scale = MathF.Min(2f, MathF.Min((CellWidth - 0.6f) / MathF.Max(bounds.width, 0.1f), (CellHeight - 1.3f) / MathF.Max(bounds.height, 0.1f)));
            go.transform.localScale = new Vector3(scale, scale, 1f);
            float feet = centre.Y - CellHeight / 2f + 1.1f;
            // Bounds needn't start at the skeleton's origin, so their scaled offset is subtracted:
            // the middle of the bounds lands on the cell's centre line and their bottom on feet,
            // 0.35 above the caption's position.
            go.transform.localPosition = new Vector3(centre.X - (bounds.x + bounds.width / 2f) * scale, feet - bounds.y * scale, 0f);

            var caption = new GameObject("Caption", page).AddComponent<WorldText>();
            caption.transform.localPosition = new Vector3(centre.X, centre.Y - CellHeight / 2f + 0.75f, 0f);
            caption.fontSize = 28f;
            caption.color = Color.FromBytes(91, 54, 26);
            caption.sortingOrder = 40;
            var cycler = go.AddComponent<AnimationCycler>();
            cycler.skeleton = skeleton;
            cycler.caption = caption;
            cycler.secondsEach = 1.4f + i % 3 * 0.2f;
        }
    }
}

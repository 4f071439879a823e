/*
 * Checks how anchors, pivot, sizeDelta and anchoredPosition turn into a rectangle on screen, and
 * back. Child builds an element under a parent that spans (100, 100) to (500, 300), and the tests
 * compare GetScreenRect with rectangles worked out by hand. Rects are x, y, width, height from the
 * bottom-left corner with y upwards. The later tests go the other way: through the transform, the
 * offsets, a screen point, and a canvas that wakes after its children were made.
 */
using System.Numerics;

namespace WarWagon.Engine.Tests.UI;

[Collection("World")]
public sealed class RectTransformTests : IDisposable
{
    private readonly World world = new();
    private readonly RectTransform parent;

    // A 400 × 200 parent whose bottom-left corner is at screen point (100, 100).
    public RectTransformTests() => parent = Ui.Box("Parent", Ui.Canvas(), 100, 100, 400, 200);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each array holds x and then y; arrays let the theory rows below be written as short
    /// literals.
    /// </summary>
    private RectTransform Child(float[] anchorMin, float[] anchorMax, float[] pivot, float[] sizeDelta, float[] anchoredPosition)
    {
        var rt = new GameObject("Child", parent.transform).AddComponent<RectTransform>();
        rt.anchorMin = new Vector2(anchorMin[0], anchorMin[1]);
        rt.anchorMax = new Vector2(anchorMax[0], anchorMax[1]);
        rt.pivot = new Vector2(pivot[0], pivot[1]);
        rt.sizeDelta = new Vector2(sizeDelta[0], sizeDelta[1]);
        rt.anchoredPosition = new Vector2(anchoredPosition[0], anchoredPosition[1]);
        return rt;
    }

    /// <summary>
    /// The pivot lands at the anchor point plus anchoredPosition. For the top-right row this is
    /// (500, 300) - (10, 10) = (490, 290), and with pivot (1, 1) the rectangle reaches 100 × 50
    /// left and down from there, to (390, 240). Between spread anchors sizeDelta is added to the
    /// anchored span instead: 400 - 20 = 380 wide for the full stretch.
    /// </summary>
    public static TheoryData<string, float[], float[], float[], float[], float[], Rect> Layouts => new()
    {
        { "centre point", [0.5f, 0.5f], [0.5f, 0.5f], [0.5f, 0.5f], [100, 50], [0, 0], new Rect(250, 175, 100, 50) },
        { "top-right point, inset", [1, 1], [1, 1], [1, 1], [100, 50], [-10, -10], new Rect(390, 240, 100, 50) },
        { "bottom-left point", [0, 0], [0, 0], [0, 0], [10, 10], [30, 20], new Rect(130, 120, 10, 10) },
        { "full stretch, 10 px margin", [0, 0], [1, 1], [0.5f, 0.5f], [-20, -20], [0, 0], new Rect(110, 110, 380, 180) },
        { "top strip", [0, 1], [1, 1], [0.5f, 1], [0, 40], [0, 0], new Rect(100, 260, 400, 40) },
        { "left column, pivot off centre", [0, 0], [0, 1], [0, 0.5f], [50, 0], [5, 0], new Rect(105, 100, 50, 200) },
    };

    [Theory, MemberData(nameof(Layouts))]
    public void AnchorsPivotAndSizePlaceTheElementInItsParent(string layout, float[] anchorMin, float[] anchorMax, float[] pivot, float[] sizeDelta, float[] position, Rect expected)
    {
        var child = Child(anchorMin, anchorMax, pivot, sizeDelta, position);
        // Compares by hand rather than with Assert.Equal so that the message can name the layout.
        Assert.True(expected == child.GetScreenRect(), $"{layout}: {child.GetScreenRect()}");
        // The world position of an interface object is the screen point of its pivot.
        var pivotPoint = expected.position + expected.size * child.pivot;
        // For the centre row the pivot is at (250 + 50, 175 + 25) = (300, 200), with z at 0.
        Assert.Equal(new Vector3(pivotPoint, 0), child.transform.position);
    }

    /// <summary>
    /// The parent's bottom stays at y 100 while its top goes from 300 to 400. The top-anchored
    /// child rises by the same 100, from 240 to 340, and the stretched one gets 300 - 20 = 280
    /// high.
    /// </summary>
    public static TheoryData<string, float[], float[], float[], float[], float[], Rect> AfterParentGrowsBy100Upwards => new()
    {
        { "bottom-anchored stays", [0, 0], [0, 0], [0, 0], [10, 10], [30, 20], new Rect(130, 120, 10, 10) },
        { "top-anchored rises", [1, 1], [1, 1], [1, 1], [100, 50], [-10, -10], new Rect(390, 340, 100, 50) },
        { "stretched grows", [0, 0], [1, 1], [0.5f, 0.5f], [-20, -20], [0, 0], new Rect(110, 110, 380, 280) },
    };

    [Theory, MemberData(nameof(AfterParentGrowsBy100Upwards))]
    public void ChildrenFollowTheirAnchorsWhenTheParentResizes(string layout, float[] anchorMin, float[] anchorMax, float[] pivot, float[] sizeDelta, float[] position, Rect expected)
    {
        var child = Child(anchorMin, anchorMax, pivot, sizeDelta, position);
        // Resizes after the child was placed, and nothing on the child is set again, so its
        // rectangle must be derived from the parent's present size.
        parent.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, 300);
        Assert.True(expected == child.GetScreenRect(), $"{layout}: {child.GetScreenRect()}");
    }

    [Fact]
    public void MovingTheTransformMovesTheElementAndItsAnchoredPosition()
    {
        var child = Child([1, 1], [1, 1], [1, 1], [100, 50], [-10, -10]);
        // The move goes into anchoredPosition, -10 + 5 = -5 and -10 + 7 = -3, and the rectangle
        // shifts from (390, 240) to (395, 247) with its size unchanged.
        child.transform.localPosition += new Vector3(5, 7, 0);
        Assert.Equal(new Vector2(-5, -3), child.anchoredPosition);
        Assert.Equal(new Rect(395, 247, 100, 50), child.GetScreenRect());
    }

    /// <summary>
    /// offsetMin is the bottom-left corner measured from the lower anchor, offsetMax the top-right
    /// corner from the upper one, so inward margins are negative there. Width is 400 - 10 - 30 =
    /// 360 and height 200 - 20 - 40 = 140. Reading both back shows that setting the second leaves
    /// the first alone.
    /// </summary>
    [Fact]
    public void OffsetsSetTheMarginsOfAStretchedElement()
    {
        var child = Child([0, 0], [1, 1], [0.5f, 0.5f], [0, 0], [0, 0]);
        child.offsetMin = new Vector2(10, 20);
        child.offsetMax = new Vector2(-30, -40);
        Assert.Equal(new Rect(110, 120, 360, 140), child.GetScreenRect());
        Assert.Equal(new Vector2(10, 20), child.offsetMin);
        Assert.Equal(new Vector2(-30, -40), child.offsetMax);
    }

    [Fact]
    public void ScreenPointsMapToTheElementsOwnPixels()
    {
        // The pivot is at screen (150, 125). The point lies (20, 10) from it, which at scale 2 is
        // (10, 5) of the element's own pixels, counted from the pivot and not from a corner.
        var child = Child([0, 0], [0, 0], [0.5f, 0.5f], [100, 50], [50, 25]);
        child.transform.localScale = new Vector3(2, 2, 1);
        Assert.True(child.ScreenPointToLocalPoint(new Vector2(170, 135), out var local));
        Assert.Equal(new Vector2(10, 5), local);
    }

    [Fact]
    public void ChildrenBuiltBeforeTheCanvasWakesStillStretchOverTheScreen()
    {
        RectTransform panel;
        // The panel is stretched while the scope is still open and the canvas is not awake. The
        // check comes after the scope has closed, when the panel must have taken on the screen's
        // size without being set again.
        using (world.Build())
        {
            var canvas = new GameObject("Late canvas").AddComponent<Canvas>();
            panel = Ui.Fill("Panel", canvas);
        }
        Assert.Equal(new Rect(0, 0, Screen.width, Screen.height), panel.GetScreenRect());
    }
}

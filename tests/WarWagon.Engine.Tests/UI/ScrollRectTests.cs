/*
 * Checks scrolling by wheel, by drag and by normalized position, and what the view's mask does to
 * clicks and drawing. The constructor builds a vertical list of ten buttons that write their index
 * to clicked; the tests feed it input and read contentY, which grows as the list moves up. Motion
 * goes on after the input ends, so tests call Wait before they check a resting position. The last
 * test builds a sideways list of its own on a second canvas.
 */
using System.Numerics;

namespace WarWagon.Engine.Tests.UI;

[Collection("World")]
public sealed class ScrollRectTests : IDisposable
{
    private readonly World world = new();
    private readonly ScrollRect scroll;
    private readonly RectTransform content;
    private readonly List<Button> items = new();
    private readonly List<int> clicked = new();

    // A 200 × 300 view at screen (100, 100) over a list of ten 100 px items, 1000 px in all.
    // The content hangs from the view's top: its local y is 300 at the top of the list and 1000 at its end.
    public ScrollRectTests()
    {
        var view = Ui.Image("View", Ui.Canvas(), 100, 100, 200, 300);
        view.color = Color.clear;
        view.gameObject.AddComponent<RectMask>();
        scroll = view.gameObject.AddComponent<ScrollRect>();
        content = new GameObject("Content", view.transform).AddComponent<RectTransform>();
        // Anchored along the view's top edge with the pivot at its own top, so the width follows
        // the view and the content's y is simply the height of the list's top edge.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, 1000);
        content.anchoredPosition = Vector2.Zero;
        scroll.content = content;
        for (int i = 0; i < 10; i++)
        {
            // Positions count from the content's bottom, so item 0 at 900 is the topmost.
            var item = Ui.Button("Item" + i, content, 0, 900 - 100 * i, 200, 100);
            // A for loop has one variable shared by its closures; without the copy each button
            // would report 10.
            int index = i;
            item.onClick.AddListener(() => clicked.Add(index));
            items.Add(item);
        }
    }

    public void Dispose() => world.Dispose();

    private float contentY => content.transform.localPosition.Y;

    /// <summary>
    /// Steps whole frames until at least the given time has passed, as the motion advances with the
    /// ticks.
    /// </summary>
    private void Wait(float seconds)
    {
        for (float t = 0; t < seconds; t += UITestInput.frameTime) world.Tick(UITestInput.frameTime);
    }

    /// <summary>
    /// A notch is worth 60 px, so -1 gives 300 + 60 and -5 gives 300 + 300. The last two rows would
    /// run past an end and stop at 1000 and 300.
    /// </summary>
    [Theory]
    [InlineData(-1f, 360f)]
    [InlineData(-5f, 600f)]
    [InlineData(-100f, 1000f)]
    [InlineData(3f, 300f)]
    public void TheWheelScrollsTheContentWithinItsBounds(float notches, float expectedY)
    {
        UITestInput.Scroll(new Vector2(200, 250), notches);
        Wait(0.5f);
        Assert.Equal(expectedY, contentY, 3);
    }

    [Fact]
    public void DraggingMovesTheContentWithThePointer()
    {
        UITestInput.Press(new Vector2(200, 150));
        UITestInput.MoveTo(new Vector2(200, 170));
        // Measured only after a first small move has started the drag, so that whatever the start
        // uses up does not count; from there the content follows pixel for pixel.
        float begun = contentY;
        UITestInput.MoveTo(new Vector2(200, 270));
        Assert.Equal(begun + 100, contentY, 3);
        UITestInput.Release();
        Assert.True(scroll.velocity.Y > 0f);
    }

    /// <summary>
    /// The drag is made in ten steps, first down from the top of the list, then up far beyond its
    /// end. Past an end the content must follow with resistance: moving freely, the second pull
    /// would overshoot by about 300 + 2000 - 1000 = 1300, more than the 1000 allowed here. After
    /// the release it must return to the exact end.
    /// </summary>
    [Theory]
    [InlineData(-400f, 300f)]
    [InlineData(2000f, 1000f)]
    public void AfterADragPastAnEndTheContentSpringsBack(float pull, float restingY)
    {
        UITestInput.Press(new Vector2(200, 250));
        for (int i = 1; i <= 10; i++) UITestInput.MoveTo(new Vector2(200, 250 + pull * i / 10));
        float overshoot = contentY - restingY;
        Assert.True(MathF.Sign(overshoot) == MathF.Sign(pull) && MathF.Abs(overshoot) < MathF.Abs(pull) / 2, $"overshoot {overshoot}");
        UITestInput.Release();
        Wait(1f);
        Assert.Equal(restingY, contentY, 3);
    }

    /// <summary>
    /// 1 is the top and 0 the end, so the value falls as contentY rises: 0.5 is 300 + 700 / 2 =
    /// 650.
    /// </summary>
    [Fact]
    public void NormalizedPositionGoesFromTheTopToTheEnd()
    {
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);
        scroll.verticalNormalizedPosition = 0f;
        Assert.Equal(1000f, contentY, 3);
        scroll.verticalNormalizedPosition = 0.5f;
        Assert.Equal(650f, contentY, 3);
        Assert.Equal(0.5f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void AnItemScrolledOutOfTheViewGetsNoClick()
    {
        // Item 0 is the view's top 100 px; three notches later it lies above the view, at screen y 480..580.
        UITestInput.Click(new Vector2(200, 350));
        UITestInput.Scroll(new Vector2(200, 250), -3f);
        Wait(0.2f);
        Assert.Equal(new Rect(100, 480, 200, 100), items[0].rectTransform.GetScreenRect());
        // This point is inside item 0's rectangle but above the view's top edge at 400, so the
        // mask must keep the click from it.
        UITestInput.Click(new Vector2(200, 500));
        // The same point as the first click, but the list has moved up by 180 and item 2 now
        // covers 280..380.
        UITestInput.Click(new Vector2(200, 350));
        Assert.Equal([0, 2], clicked);
        Assert.Null(world.pointer.RaycastInterface(new Vector2(200, 500)));
    }

    [Fact]
    public void ADragOverAnItemIsNoClick()
    {
        // Both ends lie on item 0, so without the drag this would be a proper click on it.
        UITestInput.Drag(new Vector2(200, 350), new Vector2(200, 390));
        Assert.Empty(clicked);
        Assert.False(items[0].isPressed);
    }

    [Fact]
    public void TheContentIsDrawnClippedToTheView()
    {
        var calls = DrawRecorder.Frame(world).calls;
        var clips = calls.OfType<DrawRecorder.ClipCall>().ToList();
        // The first clip is the view's rectangle, placed by its top edge at screen y 400; the null
        // one ends the clipping.
        Assert.Equal([new Rect(100, Ui.DesignY(400), 200, 300), null], clips.Select(c => c.rect));
        int push = calls.IndexOf(clips[0]), pop = calls.IndexOf(clips[1]);
        // Three items of 100 px fill the 300 px view exactly.
        Assert.Equal(3, calls.Skip(push).Take(pop - push).OfType<DrawRecorder.SpriteCall>().Count()); // the seven items below the view are skipped
    }

    [Fact]
    public void ASidewaysListOfLaidOutCellsScrollsAndReportsItsPosition()
    {
        // A 300 px wide view at screen (100, 600) over a row of ten 100 px cells that the layout places.
        var view = Ui.Image("Row view", Ui.Canvas("Row canvas", 1), 100, 600, 300, 120);
        var row = view.gameObject.AddComponent<ScrollRect>();
        row.horizontal = true;
        row.vertical = false;
        var strip = new GameObject("Strip", view.transform).AddComponent<RectTransform>();
        // Held at the middle of the view's left edge by its own left edge, so x is 0 at the start
        // of the row and negative once scrolled.
        strip.anchorMin = strip.anchorMax = strip.pivot = new Vector2(0, 0.5f);
        strip.anchoredPosition = Vector2.Zero;
        strip.gameObject.AddComponent<HorizontalLayoutGroup>();
        strip.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (int i = 0; i < 10; i++) new GameObject("Cell" + i, strip.transform).AddComponent<RectTransform>().sizeDelta = new Vector2(100, 100);
        row.content = strip;
        var reported = new List<Vector2>();
        row.onValueChanged.AddListener(reported.Add);

        // Set before any tick has passed, so the layout must already give the strip its 10 × 100 =
        // 1000 px; the far end is then at 300 - 1000 = -700. Here 1 means the right end.
        row.horizontalNormalizedPosition = 1f;
        Assert.Equal(1000f, strip.rect.width);
        Assert.Equal(-700f, strip.transform.localPosition.X, 3); // the right edge at the view's right
        Assert.Equal(new Vector2(1f, 1f), reported.Single());

        // Two notches of 60 px bring the strip back from -700 to -580, and the reported position
        // is the scrolled share of the 700 px range.
        UITestInput.Scroll(new Vector2(250, 660), 2f); // the wheel moves a sideways list sideways
        Wait(0.2f);
        Assert.Equal(-580f, strip.transform.localPosition.X, 3);
        Assert.Equal(580f / 700f, reported[^1].X, 3);

        // From -580 the drag leads to -680. Its 40 px upwards must have no effect: y stays at 60,
        // half the view's height.
        UITestInput.Drag(new Vector2(300, 660), new Vector2(200, 700));
        Assert.InRange(strip.transform.localPosition.X, -690f, -670f); // dragged 100 px left, the fling carrying it a little
        Assert.Equal(60f, strip.transform.localPosition.Y); // a sideways list does not move up and down
    }
}

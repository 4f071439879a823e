/*
 * Checks which object the pointer hits and which events follow from that. The first tests ask
 * world.pointer.RaycastInterface directly about sibling order, masks, groups and canvas order. The
 * later ones drive UITestInput and look at the outcome through PointerLog, a Clickable counter, or
 * the state of a Button or Toggle. Elements are placed in screen pixels from the bottom-left
 * corner of a canvas that each test gets anew, together with its world.
 */
using System.Numerics;

namespace WarWagon.Engine.Tests.UI;

[Collection("World")]
public sealed class PointerRoutingTests : IDisposable
{
    private readonly World world = new();
    /// <summary>
    /// Must stay below the world field: initialisers run in textual order, and the canvas is
    /// created without being given a world, so one has to exist by then.
    /// </summary>
    private readonly Canvas canvas = Ui.Canvas();

    public void Dispose() => world.Dispose();

    private static readonly Vector2 Overlap = new(150, 100);

    // Back (0..200) and Front (100..300) overlap around (150, 100); Front is the later sibling and holds Inner.
    private (Image back, Image front, Image inner) Overlapping()
    {
        var back = Ui.Image("Back", canvas, 0, 0, 200, 200);
        var front = Ui.Image("Front", canvas, 100, 0, 200, 200);
        var inner = Ui.Image("Inner", front, 40, 90, 20, 20);
        return (back, front, inner);
    }

    /// <summary>
    /// The strings are matched by the switch below and a text without a case changes nothing, so a
    /// new row needs its case spelled exactly alike.
    /// </summary>
    [Theory]
    [InlineData("nothing changed", "Inner")]
    [InlineData("inner is no raycast target", "Front")]
    [InlineData("inner inactive", "Front")]
    [InlineData("inner disabled", "Front")]
    [InlineData("front and inner no raycast targets", "Back")]
    [InlineData("front inactive", "Back")]
    [InlineData("front group lets hits through", "Back")]
    [InlineData("inner moved out of front", "Inner")]
    [InlineData("inner moved out of front, which masks it", "Back")]
    [InlineData("back moved last", "Back")]
    public void TheTopMostRaycastTargetUnderThePointerIsHit(string change, string expected)
    {
        var point = Overlap;
        var (back, front, inner) = Overlapping();
        switch (change)
        {
            case "inner is no raycast target": inner.raycastTarget = false; break;
            case "inner inactive": inner.gameObject.SetActive(false); break;
            case "inner disabled": inner.enabled = false; break;
            // Both are switched off because the setting is not inherited: with only Inner off,
            // Front is hit, as an earlier case shows.
            case "front and inner no raycast targets": front.raycastTarget = inner.raycastTarget = false; break;
            // Deactivating Front takes its child Inner out as well, so the hit falls through to
            // Back.
            case "front inactive": front.gameObject.SetActive(false); break;
            // The group sits on Front alone, yet Inner below it must let the pointer through too.
            case "front group lets hits through": front.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false; break;
            case "inner moved out of front":
            case "inner moved out of front, which masks it":
                if (change.EndsWith("masks it")) front.gameObject.AddComponent<RectMask>();
                // Inner now lies left of Front's edge at x 100 but still over Back. A child can be
                // hit outside its parent's rectangle unless the parent masks it, and the new point
                // (50, 100) tells the two apart.
                inner.rectTransform.anchoredPosition = new Vector2(-90, 90);
                inner.rectTransform.sizeDelta = new Vector2(80, 20);
                point = new Vector2(50, 100);
                break;
            // As last sibling Back comes above Front and also above Front's child: a later sibling
            // beats the whole subtree of an earlier one.
            case "back moved last": back.transform.SetAsLastSibling(); break;
        }
        // The name is null when nothing is hit, so a miss fails with a readable message instead of
        // an exception.
        Assert.Equal(expected, world.pointer.RaycastInterface(point)?.name);
    }

    [Fact]
    public void CanvasesAreHitInSortingOrderAndScreenCanvasesAboveWorldCanvases()
    {
        new GameObject("Camera").AddComponent<Camera>();
        // Its sorting order of 100 is the highest here, so if order alone decided, it would win at
        // the screen's centre.
        var worldCanvas = Ui.Canvas("World canvas", sortingOrder: 100);
        worldCanvas.renderMode = RenderMode.WorldSpace;
        worldCanvas.transform.localPosition = Vector3.Zero;
        worldCanvas.rectTransform.sizeDelta = new Vector2(1000, 1000);
        worldCanvas.transform.localScale = new Vector3(0.01f, 0.01f, 1);
        worldCanvas.gameObject.AddComponent<Image>();
        var high = Ui.Canvas("High", sortingOrder: 5);
        Ui.Image("On high", high, 0, 0, 100, 100);
        Ui.Image("On low", canvas, 0, 0, 1080, 1920);

        Assert.Equal("On high", world.pointer.RaycastInterface(new Vector2(50, 50))?.name);
        Assert.Equal("On low", world.pointer.RaycastInterface(new Vector2(540, 960))?.name);
        // Below the order of the shared canvas, the same image at the same point loses to the
        // full-screen one.
        high.sortingOrder = -1;
        Assert.Equal("On low", world.pointer.RaycastInterface(new Vector2(50, 50))?.name);
        canvas.enabled = false;
        // The world canvas is 10 × 10 units around the world origin, which the camera shows at the screen's centre.
        Assert.Equal("World canvas", world.pointer.RaycastInterface(new Vector2(540, 960))?.name);
    }

    [Fact]
    public void ThePointerIsOverTheInterfaceOnlyAboveARaycastTarget()
    {
        var image = Ui.Image("Panel", canvas, 0, 0, 200, 200);
        UITestInput.MoveTo(new Vector2(100, 100));
        Assert.True(EventSystem.IsPointerOverGameObject());
        UITestInput.MoveTo(new Vector2(500, 500));
        Assert.False(EventSystem.IsPointerOverGameObject());
        // Comes back onto the image and then repeats the move to the same point, so the answer has
        // to follow from raycastTarget and not from the pointer's position.
        UITestInput.MoveTo(new Vector2(100, 100));
        image.raycastTarget = false;
        UITestInput.MoveTo(new Vector2(100, 100));
        Assert.False(EventSystem.IsPointerOverGameObject());
    }

    private PointerLog Logged(Image image) => image.gameObject.AddComponent<PointerLog>();

    [Fact]
    public void APressAndReleaseOnOneElementSendsEnterDownUpClickThenExitWhenThePointerLeaves()
    {
        var log = Logged(Ui.Image("A", canvas, 0, 0, 100, 100)).log;
        // Click leaves the pointer on the element, so Exit can only come from the move to (500,
        // 500), where there is nothing.
        UITestInput.Click(new Vector2(50, 50));
        UITestInput.MoveTo(new Vector2(500, 500));
        Assert.Equal(["A.Enter", "A.Down", "A.Up", "A.Click", "A.Exit"], log);
    }

    /// <summary>
    /// The three releases are on A itself, on B, which spans x 200..300, and over nothing. Up goes
    /// to the pressed element in each case; only Click depends on where the release happens.
    /// </summary>
    [Theory]
    [InlineData(50, 50, true)]
    [InlineData(250, 50, false)]
    [InlineData(600, 600, false)]
    public void AClickNeedsTheReleaseOnTheElementThatWasPressed(float releaseX, float releaseY, bool clicked)
    {
        var a = Logged(Ui.Image("A", canvas, 0, 0, 100, 100)).log;
        var b = Logged(Ui.Image("B", canvas, 200, 0, 100, 100)).log;
        UITestInput.Press(new Vector2(50, 50));
        UITestInput.MoveTo(new Vector2(releaseX, releaseY));
        UITestInput.Release();
        Assert.Equal(clicked, a.Contains("A.Click"));
        Assert.Contains("A.Up", a);
        // Enter is left out of the list, since the pointer may well enter B while it is held down.
        Assert.DoesNotContain(b, e => e is "B.Down" or "B.Up" or "B.Click");
    }

    /// <summary>
    /// The label covers the button and is what the raycast finds, but it has no use for a click, so
    /// the event has to climb to the button. Asserting the raycast result shows that the click
    /// really started at the label.
    /// </summary>
    [Fact]
    public void EventsBubbleToTheNearestParentThatHandlesThem()
    {
        var button = Ui.Button("Button", canvas, 0, 0, 200, 100);
        var label = Ui.Fill("Label", button).gameObject.AddComponent<Text>();
        label.text = "OK";
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        UITestInput.Click(new Vector2(100, 50));
        Assert.Equal("Label", world.pointer.RaycastInterface(new Vector2(100, 50))?.name);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("interactable", 1)]
    [InlineData("not interactable", 0)]
    [InlineData("group not interactable", 0)]
    [InlineData("disabled", 0)]
    public void AButtonClicksOnlyWhileInteractable(string state, int expectedClicks)
    {
        var button = Ui.Button("Button", canvas, 0, 0, 200, 100);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        switch (state)
        {
            case "not interactable": button.interactable = false; break;
            // The group is put on the canvas, an ancestor, so the button must look further up than
            // its own object.
            case "group not interactable": canvas.gameObject.AddComponent<CanvasGroup>().interactable = false; break;
            case "disabled": button.enabled = false; break;
        }
        UITestInput.Click(new Vector2(100, 50));
        Assert.Equal(expectedClicks, clicks);
    }

    [Theory]
    [InlineData(Selectable.Transition.ColorTint)]
    [InlineData(Selectable.Transition.Scale)]
    public void AButtonLooksPressedWhileHeldOnIt(Selectable.Transition transition)
    {
        var button = Ui.Button("Button", canvas, 0, 0, 200, 100);
        button.transition = transition;
        var image = (Image)button.targetGraphic!;
        // Local functions, so that each assertion reads the value of that moment.
        Color Tint() => image.tint;
        float Scale() => button.transform.localScale.X;

        UITestInput.Press(new Vector2(100, 50));
        Assert.True(button.isPressed);
        if (transition == Selectable.Transition.ColorTint) Assert.Equal(button.pressedColor, Tint());
        else Assert.Equal(button.pressedScale, Scale(), 3);

        UITestInput.MoveTo(new Vector2(500, 500));
        Assert.False(button.isPressed);
        // Tint and scale are both checked for either transition: the used one must have returned
        // to rest and the other must still be there.
        Assert.Equal(Color.white, Tint());
        Assert.Equal(1f, Scale(), 3);

        // The button was left and is entered again while held, and must end up at rest after the
        // release as well.
        UITestInput.MoveTo(new Vector2(100, 50));
        UITestInput.Release();
        Assert.False(button.isPressed);
        Assert.Equal(Color.white, Tint());
        Assert.Equal(1f, Scale(), 3);
    }

    /// <summary>
    /// The listener hides and shows the button in the middle of its own click, while the pointer
    /// stays put. A button counts as pressed only with the pointer on it, so the second press fails
    /// if hiding made it forget the pointer and nothing told it again.
    /// </summary>
    [Fact]
    public void AButtonHiddenAndShownUnderTheStillPointerLooksPressedWhenPressedAgain()
    {
        var button = Ui.Button("Button", canvas, 0, 0, 200, 100);
        button.onClick.AddListener(() => { button.gameObject.SetActive(false); button.gameObject.SetActive(true); });
        UITestInput.Click(new Vector2(100, 50));
        UITestInput.Press(new Vector2(100, 50));
        Assert.True(button.isPressed);
    }

    [Fact]
    public void ANonInteractableButtonShowsTheDisabledTint()
    {
        var button = Ui.Button("Button", canvas, 0, 0, 200, 100);
        button.interactable = false;
        // No tick or input comes in between, so the tint has to be right as soon as the property
        // is set.
        Assert.Equal(button.disabledColor, button.targetGraphic!.tint);
        button.interactable = true;
        Assert.Equal(Color.white, button.targetGraphic.tint);
    }

    [Fact]
    public void AToggleFlipsOnClickAndShowsItsCheckMarkOnlyWhileOn()
    {
        var toggle = Ui.Image("Toggle", canvas, 0, 0, 100, 100).gameObject.AddComponent<Toggle>();
        var check = Ui.Image("Check", toggle, 10, 10, 80, 80);
        toggle.graphic = check;
        var values = new List<bool>();
        toggle.onValueChanged.AddListener(values.Add);
        // The first value is false because a new toggle starts on. That click lands on the check
        // mark, which covers 10..90, and bubbles to the toggle; for the second the mark is hidden
        // and the toggle's own image is hit.
        UITestInput.Click(new Vector2(50, 50));
        UITestInput.Click(new Vector2(50, 50));
        Assert.Equal([false, true], values);
        // The check mark must follow the silent setter too, while the listener hears nothing.
        toggle.SetIsOnWithoutNotify(false);
        Assert.False(check.enabled);
        Assert.Equal(2, values.Count);
    }

    /// <summary>
    /// Counts presses and clicks on a plain object outside any canvas.
    /// </summary>
    private sealed class Clickable : Behaviour
    {
        public int clicks, downs;
        protected internal override void OnPointerDown(PointerEventData e) => downs++;
        protected internal override void OnPointerClick(PointerEventData e) => clicks++;
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void WorldObjectsGetPointerEventsWhenNoInterfaceElementIsHit(bool coveredByInterface, int expectedClicks)
    {
        new GameObject("Camera").AddComponent<Camera>();
        var box = new GameObject("Box").AddComponent<Clickable>();
        var asked = new List<Vector2>();
        // Stands in for the world lookup: it notes each point it is asked about and finds the box
        // anywhere left of the world origin.
        world.pointer.worldObjectAt = point => { asked.Add(point); return point.X < 0 ? box.gameObject : null; };
        if (coveredByInterface) Ui.Image("Cover", canvas, 0, 0, 1080, 1920);

        // (440 - 540) / 100 = -1 and (1060 - 960) / 100 = 1, so this pixel is world point (-1, 1),
        // on the box's side.
        UITestInput.Click(new Vector2(440, 1060));
        Assert.Equal(expectedClicks, box.clicks);
        Assert.Equal(expectedClicks, box.downs);
        // Screen points reach the world through the main camera: 100 pixels a unit around the screen's centre.
        if (!coveredByInterface) Assert.Contains(asked, p => Vector2.Distance(p, new Vector2(-1, 1)) < 1e-4f);
    }
}

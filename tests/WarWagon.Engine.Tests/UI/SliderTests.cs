/*
 * Checks a slider against pointer drags and against values set in code. xUnit makes a new instance
 * per case, so each starts with its own world and slider. A listener records announced values in a
 * shared list, which separates them from silent changes.
 */
using System.Numerics;

namespace WarWagon.Engine.Tests.UI;

[Collection("World")]
public sealed class SliderTests : IDisposable
{
    private readonly World world = new();
    private readonly Slider slider;
    private readonly List<float> changes = new();

    // A 200 px slider from screen x 100 to 300 with a fill and a handle over its whole width.
    public SliderTests()
    {
        var background = Ui.Image("Slider", Ui.Canvas(), 100, 100, 200, 20);
        slider = background.gameObject.AddComponent<Slider>();
        var fill = Ui.Fill("Fill", Ui.Fill("Fill Area", background)).gameObject.AddComponent<Image>();
        var handle = Ui.Fill("Handle", Ui.Fill("Handle Area", background)).gameObject.AddComponent<Image>();
        handle.rectTransform.sizeDelta = new Vector2(20, 0);
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        slider.targetGraphic = handle;
        slider.onValueChanged.AddListener(changes.Add);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The value is the pointer's share of the 200 px width, scaled to the range: x 150 gives 50 /
    /// 200 = 0.25, and points beyond an end clamp to it. In the last row 52 / 200 of the way from
    /// 10 to 20 is 12.6, which rounds to 13.
    /// </summary>
    [Theory]
    [InlineData(150, 150, 0f, 1f, false, 0.25f)]
    [InlineData(150, 250, 0f, 1f, false, 0.75f)]
    [InlineData(150, 900, 0f, 1f, false, 1f)]
    [InlineData(150, 0, 0f, 1f, false, 0f)]
    [InlineData(152, 152, 10f, 20f, true, 13f)]
    public void PressingAndDraggingSetTheValueFromThePointer(float pressX, float releaseX, float min, float max, bool whole, float expected)
    {
        slider.minValue = min;
        slider.maxValue = max;
        slider.wholeNumbers = whole;
        UITestInput.Drag(new Vector2(pressX, 110), new Vector2(releaseX, 110));
        Assert.Equal(expected, slider.value, 3);
        Assert.Equal(expected, changes[^1], 3);
    }

    [Fact]
    public void TheFillAndHandleShowTheValue()
    {
        slider.value = 0.3f;
        Assert.Equal(new Rect(100, 100, 60, 20), slider.fillRect!.GetScreenRect());
        Assert.Equal(new Rect(150, 100, 20, 20), slider.handleRect!.GetScreenRect());
        // The handle's centre moves to 100 + 0.6 × 200 = 220, but the listener is not called, so
        // 0.3 stays the only recorded change.
        slider.SetValueWithoutNotify(0.6f);
        Assert.Equal(220f, slider.handleRect.GetScreenRect().center.X, 3);
        Assert.Equal([0.3f], changes);
    }

    [Fact]
    public void ANonInteractableSliderIgnoresThePointer()
    {
        slider.value = 0.5f;
        slider.interactable = false;
        // On an interactable slider this drag would end at 180 / 200 = 0.9.
        UITestInput.Drag(new Vector2(120, 110), new Vector2(280, 110));
        Assert.Equal(0.5f, slider.value);
    }
}

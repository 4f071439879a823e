/*
 * Checks where world-space text lands on the design screen and at what size. Each test runs in a
 * fresh world with one camera, places a label, renders into a recorder and reads back the one text
 * call; anything else drawn would fail the single-call check.
 */
using System.Numerics;

namespace WarWagon.Engine.Tests.Rendering;

[Collection("World")]
public sealed class WorldTextTests : IDisposable
{
    private readonly World world = new();
    private readonly DrawRecorder graphics = new();

    public WorldTextTests() => new GameObject("Camera").AddComponent<Camera>();

    public void Dispose() => world.Dispose();

    private WorldText Label(string text, Vector3 position, WorldText.Alignment alignment)
    {
        var label = new GameObject(text).AddComponent<WorldText>();
        label.transform.position = position;
        label.text = text;
        label.fontSize = 40f;
        label.alignment = alignment;
        return label;
    }

    [Theory]
    [InlineData(WorldText.Alignment.Left, 0f)]
    [InlineData(WorldText.Alignment.Center, 0.5f)]
    [InlineData(WorldText.Alignment.Right, 1f)]
    public void AlignmentPutsThatPointOfTheLineOnTheObject(WorldText.Alignment alignment, float fractionOfWidth)
    {
        Label("战车 War", new Vector3(1f, 2f, 0f), alignment);
        world.rendering.Render(graphics);

        var call = Assert.IsType<DrawRecorder.TextCall>(Assert.Single(graphics.calls));
        // The range 0 to 6 covers the whole string: two Chinese characters, a space and three
        // letters.
        var size = graphics.MeasureText("战车 War", 0, 6, 40f);
        // Takes a point of the text's own box, at half its height, through the recorded transform.
        // For Right the fraction 1 picks the right edge, so that edge must land on the object.
        var anchor = Vector2.Transform(new Vector2(fractionOfWidth * size.X, size.Y / 2f), call.transform);
        // World (1, 2) is 100 px right of and 200 px above the centre of the design screen.
        Assert.Equal(640f, anchor.X, 3);
        Assert.Equal(760f, anchor.Y, 3);
    }

    [Fact]
    public void TextScalesWithItsTransformAtOnePixelPerDesignPixel()
    {
        var label = Label("12", Vector3.Zero, WorldText.Alignment.Center);
        label.transform.localScale = new Vector3(2f, 2f, 1f);
        world.rendering.Render(graphics);

        var call = Assert.IsType<DrawRecorder.TextCall>(Assert.Single(graphics.calls));
        // The scale of 2 arrives through the transform, so the font size stays at 40.
        Assert.Equal(40f, call.fontSize);
        Assert.Equal(2f, call.transform.M11, 4);
        Assert.Equal(2f, call.transform.M22, 4);
    }
}

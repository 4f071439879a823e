/*
 * Checks what an interface image draws: which part of its sprite, where on the design screen, in
 * what colour and in what order. The constructor builds one image on a canvas in a fresh world,
 * and each test changes its properties, renders a frame into a recorder and compares the recorded
 * calls. Plain, filled and sliced images are recorded as sprite calls, radial fills as triangles.
 * Design pixels count downwards in y, so the bottom of the image has the larger values.
 */
using System.Numerics;

namespace WarWagon.Engine.Tests.UI;

[Collection("World")]
public sealed class ImageTests : IDisposable
{
    /// <summary>
    /// Stays above the canvas: field initialisers run from top to bottom, so the world exists
    /// before anything is created for it.
    /// </summary>
    private readonly World world = new();
    private readonly Canvas canvas = Ui.Canvas();
    private readonly Image image;

    // A 200 × 100 image in the screen's bottom-left corner: design pixels x 0..200, y 1820..1920.
    public ImageTests()
    {
        image = Ui.Image("Image", canvas, 0, 0, 200, 100);
        image.sprite = Sprite.Create("Bar", new Texture("bar.png", 100, 50));
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Renders a new frame on each call, so a test can change the image and call it again to see
    /// the effect.
    /// </summary>
    private List<DrawRecorder.SpriteCall> Sprites() => DrawRecorder.Frame(world).Of<DrawRecorder.SpriteCall>().ToList();

    [Fact]
    public void ASimpleImageStretchesItsSpriteOverItsRectangle()
    {
        var call = Assert.Single(Sprites());
        Assert.Equal(new Rect(0, 0, 100, 50), call.source);
        Assert.Equal(new Rect(0, 1820, 200, 100), call.designRect);
    }

    /// <summary>
    /// Source and target are cut by the same share. A quarter from the right takes source x 75 to
    /// 100 and design x 150 to 200. Vertical origin 0 fills from the bottom, hence the lower half
    /// at y 1870.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 0, 0, 25, 50, 0, 1820, 50, 100)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 75, 0, 25, 50, 150, 1820, 50, 100)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, 0, 25, 100, 25, 0, 1870, 200, 50)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, 0, 0, 100, 25, 0, 1820, 200, 50)]
    public void AFilledImageDrawsOnlyItsFilledPart(FillMethod method, int origin, float amount,
        float sx, float sy, float sw, float sh, float dx, float dy, float dw, float dh)
    {
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = amount;
        var call = Assert.Single(Sprites());
        Assert.Equal(new Rect(sx, sy, sw, sh), call.source);
        Assert.Equal(new Rect(dx, dy, dw, dh), call.designRect);
    }

    [Fact]
    public void AnEmptyFillDrawsNothing()
    {
        image.type = ImageType.Filled;
        image.fillAmount = 0f;
        Assert.Empty(DrawRecorder.Frame(world).calls);
    }

    /// <summary>
    /// Sums half the cross product of two edges for each group of three points. The absolute value
    /// makes the winding irrelevant, and the array length must be a multiple of three.
    /// </summary>
    private static float Area(Vector2[] triangles)
    {
        float area = 0;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }
        return area;
    }

    /// <summary>
    /// The rows fix where each origin lies: 2 starts at the top, 0 at the bottom and 3 at the left.
    /// A clockwise half from the bottom therefore covers the left side, a counter-clockwise one the
    /// right.
    /// </summary>
    [Theory]
    [InlineData(2, true, 0.25f, "right", "top")]
    [InlineData(0, true, 0.5f, "left", "both")]
    [InlineData(0, false, 0.5f, "right", "both")]
    [InlineData(3, true, 0.5f, "both", "top")]
    public void ARadialFillSweepsFromItsOrigin(int origin, bool clockwise, float amount, string side, string half)
    {
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Radial360;
        image.fillOrigin = origin;
        image.fillClockwise = clockwise;
        image.fillAmount = amount;
        var triangles = Assert.Single(DrawRecorder.Frame(world).Of<DrawRecorder.TrianglesCall>()).positions;
        // At these amounts the swept part is a quarter or a half of the rectangle.
        Assert.Equal(200 * 100 * amount, Area(triangles), 1);
        // The area alone would also fit a sweep on the wrong side, so each corner is checked
        // against the centre at (100, 1870). "both" leaves that direction unchecked.
        Assert.All(triangles, p =>
        {
            if (side == "right") Assert.True(p.X >= 100 - 1e-3f);
            if (side == "left") Assert.True(p.X <= 100 + 1e-3f);
            if (half == "top") Assert.True(p.Y <= 1870 + 1e-3f);
        });
    }

    [Fact]
    public void ASlicedImageKeepsItsBorderAndStretchesItsMiddle()
    {
        image.sprite = Sprite.Create("Frame", new Texture("frame.png", 30, 30), border: new Vector4(10));
        image.type = ImageType.Sliced;
        // The pieces come row by row from the top, which makes index 4 the middle one. Borders
        // keep their 10 pixels and the middle takes the rest: 200 − 20 = 180 wide and 100 − 20 =
        // 80 high.
        var pieces = Sprites();
        Assert.Equal(9, pieces.Count);
        Assert.Equal([10f, 180f, 10f, 10f, 180f, 10f, 10f, 180f, 10f], pieces.Select(p => p.designRect.width));
        Assert.Equal([10f, 10f, 10f, 80f, 80f, 80f, 10f, 10f, 10f], pieces.Select(p => p.designRect.height));
        Assert.Equal(new Rect(10, 10, 10, 10), pieces[4].source);

        // Too narrow for two borders of 10, so they shrink by 15 / 20 to 7.5 each instead of
        // overlapping.
        image.rectTransform.sizeDelta = new Vector2(15, 100);
        Assert.Equal(7.5f, Sprites()[0].designRect.width);
    }

    [Fact]
    public void PreserveAspectFitsTheSpriteCentred()
    {
        image.rectTransform.sizeDelta = new Vector2(100, 100);
        image.preserveAspect = true;
        // The 2:1 sprite fills the width of 100 and needs only 50 of the height. The spare 50 is
        // split evenly, so it starts at 1820 + 25 = 1845.
        Assert.Equal(new Rect(0, 1845, 100, 50), Assert.Single(Sprites()).designRect);
    }

    [Fact]
    public void WithoutASpriteAnImageIsAFlatColour()
    {
        image.sprite = null;
        image.color = Color.red;
        var call = Assert.Single(Sprites());
        Assert.Same(Texture.white, call.texture);
        Assert.Equal(Color.red, call.color);
        Assert.Equal(new Rect(0, 1820, 200, 100), call.designRect);
    }

    /// <summary>
    /// A partial grey takes two draws: the normal picture at full alpha, then the grey one over it
    /// with the intensity as its alpha. At 0 or 1 one draw is enough.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { TextureVariant.Grey }, new[] { 1f })]
    [InlineData(0.5f, new[] { TextureVariant.Normal, TextureVariant.Grey }, new[] { 1f, 0.5f })]
    [InlineData(0f, new[] { TextureVariant.Normal }, new[] { 1f })]
    public void GrayIntensityGreysTheImage(float intensity, TextureVariant[] variants, float[] alphas)
    {
        image.material.SetFloat(Material.GrayIntensity, intensity);
        var calls = Sprites();
        Assert.Equal(variants, calls.Select(c => c.variant));
        Assert.Equal(alphas, calls.Select(c => c.color.a));
    }

    [Fact]
    public void CanvasGroupsMultiplyTheAlphaOfTheirSubtree()
    {
        var group = canvas.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0.5f;
        image.alpha = 0.5f;
        // Group and image alpha multiply: 0.5 × 0.5 = 0.25.
        Assert.Equal(0.25f, Assert.Single(Sprites()).color.a);
        group.alpha = 0f;
        // At a group alpha of 0 the image is skipped altogether, not drawn transparent.
        Assert.Empty(Sprites());
    }

    [Fact]
    public void TreesDrawDepthFirstAndCanvasesBySortingOrder()
    {
        var child = Ui.Image("Child", image, 0, 0, 10, 10);
        child.sprite = Sprite.Create("Child", new Texture("child.png", 1, 1));
        var sibling = Ui.Image("Sibling", canvas, 0, 0, 10, 10);
        sibling.sprite = Sprite.Create("Sibling", new Texture("sibling.png", 1, 1));
        var over = Ui.Image("Over", Ui.Canvas("Over canvas", sortingOrder: 1), 0, 0, 10, 10);
        over.sprite = Sprite.Create("Over", new Texture("over.png", 1, 1));
        // Created last but sorted at −1, so it shows that the sorting order decides between
        // canvases, not the order of creation.
        var under = Ui.Image("Under", Ui.Canvas("Under canvas", sortingOrder: -1), 0, 0, 10, 10);
        under.sprite = Sprite.Create("Under", new Texture("under.png", 1, 1));

        // Within one canvas a parent comes before its child, and the child before the parent's
        // next sibling.
        Assert.Equal(["under.png", "bar.png", "child.png", "sibling.png", "over.png"], Sprites().Select(c => c.texture.path));
    }
}

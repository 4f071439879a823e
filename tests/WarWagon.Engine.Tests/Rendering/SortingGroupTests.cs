/*
 * Checks that a SortingGroup makes the renderers below it sort as one unit against the rest, and
 * that drawing such a scene stops allocating once warm. Sprite builds named renderers, and
 * DrawOrder renders the world and returns their names in the order drawn, which the tests compare.
 */
using System.Numerics;

namespace WarWagon.Engine.Tests.Rendering;

[Collection("World")]
public sealed class SortingGroupTests : IDisposable
{
    private readonly World world = new();
    private readonly DrawRecorder graphics = new();

    public SortingGroupTests() => new GameObject("Camera").AddComponent<Camera>();

    public void Dispose() => world.Dispose();

    private static SpriteRenderer Sprite(string name, int order, Transform? parent = null)
    {
        var renderer = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        // The texture's path is set to the name, which is what lets the draw order be read as
        // names. Engine.Sprite is written out because this method hides the type's short name.
        renderer.sprite = Engine.Sprite.Create(name, new Texture(name, 4, 4));
        renderer.sortingOrder = order;
        return renderer;
    }

    private List<string> DrawOrder()
    {
        // Without this, a second call would also return the draws of the frame before.
        graphics.calls.Clear();
        world.rendering.Render(graphics);
        return graphics.order.ToList();
    }

    [Fact]
    public void AnEnabledGroupLiftsItsRenderersTogetherAndKeepsTheirOwnOrderInside()
    {
        var box = new GameObject("box");
        var group = box.AddComponent<SortingGroup>();
        group.sortingOrder = 10;
        group.enabled = false;
        Sprite("boxFront", 5, box.transform);
        Sprite("neighbour", 0);
        Sprite("boxBack", -5, box.transform);
        Sprite("label", 20);

        Assert.Equal(new[] { "boxBack", "neighbour", "boxFront", "label" }, DrawOrder());

        group.enabled = true;
        // The group sorts at 10, between neighbour at 0 and label at 20, and inside it -5 still
        // comes before 5. Switched off, the four sort by their own orders: -5, 0, 5, 20.
        Assert.Equal(new[] { "neighbour", "boxBack", "boxFront", "label" }, DrawOrder());

        group.enabled = false;
        Assert.Equal(new[] { "boxBack", "neighbour", "boxFront", "label" }, DrawOrder());
    }

    [Fact]
    public void NestedGroupsSortByTheOutermost()
    {
        var outer = new GameObject("outer");
        outer.AddComponent<SortingGroup>().sortingOrder = -1;
        var inner = new GameObject("inner", outer.transform);
        inner.AddComponent<SortingGroup>().sortingOrder = 100;
        Sprite("deep", 50, inner.transform);
        Sprite("ground", 0);

        // Only the outer group's -1 counts against ground at 0; the inner 100 and the sprite's own
        // 50 would each have put deep on top.
        Assert.Equal(new[] { "deep", "ground" }, DrawOrder());
    }

    [Fact]
    public void DrawingAGroupedSceneAllocatesNothingOnceWarm()
    {
        for (int i = 0; i < 20; i++)
        {
            var holder = new GameObject("holder" + i);
            if (i % 2 == 0) holder.AddComponent<SortingGroup>().sortingOrder = i;
            Sprite("a" + i, -i, holder.transform).transform.position = new Vector3(i, 0, i % 3);
            Sprite("b" + i, i, holder.transform);
        }
        var counting = new NullGraphics();
        // This first render may allocate while buffers grow, so it is left out of the measurement.
        world.rendering.Render(counting);

        long before = GC.GetAllocatedBytesForCurrentThread();
        world.rendering.Render(counting);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // 20 holders with two sprites each, rendered twice, make 80 calls, which proves that the
        // measured render really drew.
        Assert.Equal(80, counting.spriteCalls);
    }
}

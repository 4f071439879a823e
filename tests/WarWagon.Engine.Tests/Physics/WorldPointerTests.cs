using System.Numerics;
using WarWagon.Engine.Tests.UI;

namespace WarWagon.Engine.Tests.Physics;

[Collection("World")]
public sealed class WorldPointerTests : IDisposable
{
    private readonly World world = new();
    private readonly List<string> heard = new();

    public WorldPointerTests() => new GameObject("Camera") { tag = "MainCamera" }.AddComponent<Camera>();
    public void Dispose() => world.Dispose();

    private sealed class Grabbable : Behaviour
    {
        public List<string> log = null!;
        protected internal override void OnPointerDown(PointerEventData eventData) => log.Add("down");
        protected internal override void OnPointerUp(PointerEventData eventData) => log.Add("up");
    }

    private void Crate(Vector3 at)
    {
        var crate = new GameObject("Crate");
        crate.transform.position = at;
        crate.AddComponent<BoxCollider2D>().size = new Vector2(1.6f, 1.4f);
        crate.AddComponent<Grabbable>().log = heard;
    }

    [Fact]
    public void ACollidersObjectHearsPressAndReleaseWhenNoWidgetIsOverIt()
    {
        Crate(new Vector3(1f, 2f, 0f));
        world.Tick(1 / 60f);
        // World (1, 2) is 100 px right of and 200 px above the screen's centre.
        UITestInput.Press(new Vector2(640f, 1160f));
        UITestInput.Release();
        UITestInput.Click(new Vector2(200f, 200f)); // empty ground
        Assert.Equal(["down", "up"], heard);
    }

    [Fact]
    public void AWidgetOverTheColliderTakesThePress()
    {
        Crate(Vector3.Zero);
        var canvas = Ui.Canvas();
        Ui.Image("Cover", canvas, 440, 860, 200, 200);
        world.Tick(1 / 60f);
        UITestInput.Click(new Vector2(540f, 960f));
        Assert.Empty(heard);
    }
}

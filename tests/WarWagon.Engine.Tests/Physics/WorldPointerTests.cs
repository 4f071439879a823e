/*
 * Checks which world object hears a pointer press when other colliders, triggers, layer masks or
 * widgets compete for it. Each test places objects in front of the camera, ticks the world and
 * sends input through UITestInput; the behaviours defined here write to the shared heard list,
 * which is then compared. The screen's centre, (540, 960), shows the world origin, at 100 pixels a
 * unit.
 */
using System.Numerics;
using WarWagon.Engine.Tests.UI;

namespace WarWagon.Engine.Tests.Physics;

[Collection("World")]
public sealed class WorldPointerTests : IDisposable
{
    private readonly World world = new();
    private readonly List<string> heard = new();

    /// <summary>
    /// The tag lets Camera.main find this camera, which the camera mask case needs.
    /// </summary>
    public WorldPointerTests() => new GameObject("Camera") { tag = "MainCamera" }.AddComponent<Camera>();
    public void Dispose() => world.Dispose();

    private sealed class Grabbable : Behaviour
    {
        /// <summary>
        /// Whoever adds the component must set this before a press, as the handlers do not check
        /// for null.
        /// </summary>
        public List<string> log = null!;
        protected internal override void OnPointerDown(PointerEventData eventData) => log.Add("down");
        protected internal override void OnPointerUp(PointerEventData eventData) => log.Add("up");
    }

    private GameObject Crate(Vector3 at, string name = "Crate")
    {
        var crate = new GameObject(name);
        crate.transform.position = at;
        crate.AddComponent<BoxCollider2D>().size = new Vector2(1.6f, 1.4f);
        crate.AddComponent<Grabbable>().log = heard;
        return crate;
    }

    [Theory]
    [InlineData("solid without handlers above", "crate")]
    [InlineData("trigger with handlers above", "crate")]
    [InlineData("trigger with handlers above, triggers asked", "cover")]
    [InlineData("crate on Ignore Raycast", "")]
    [InlineData("crate's layer off the camera's mask", "")]
    [InlineData("crate's layer off the pointer's mask", "")]
    public void APressGoesToTheTopMostColliderThatTakesPointerEventsOnTheEventMask(string setup, string expected)
    {
        var crate = Crate(Vector3.Zero);
        crate.AddComponent<Named>().log = heard;
        var cover = new GameObject("Cover");
        cover.transform.position = new Vector3(0f, 0f, -1f); // nearer the camera
        var coverBox = cover.AddComponent<BoxCollider2D>();
        // Only the trigger cases give the cover a handler. In the others it is a solid box that
        // hears nothing, so it must not swallow the press.
        if (setup.StartsWith("trigger"))
        {
            coverBox.isTrigger = true;
            cover.AddComponent<Named>().log = heard;
        }
        world.pointer.worldHitsTriggers = setup.EndsWith("triggers asked");
        const int crateLayer = 9;
        if (setup == "crate on Ignore Raycast") crate.layer = Layers.IgnoreRaycast;
        if (setup.StartsWith("crate's layer")) crate.layer = crateLayer;
        // Clears bit 9 alone, so the other layers still take events.
        if (setup.EndsWith("camera's mask")) Camera.main!.eventMask = ~(1 << crateLayer);
        if (setup.EndsWith("pointer's mask")) world.pointer.eventMask = ~(1 << crateLayer);
        world.Tick(1 / 60f);

        UITestInput.Press(new Vector2(540f, 960f));
        // The crate logs "down" from Grabbable and "Crate down" from Named. The space in " down"
        // keeps only the second, which becomes "crate"; an empty string means that no Named object
        // heard the press.
        Assert.Equal(expected, string.Join(",", heard.Where(h => h.EndsWith(" down")).Select(h => h.Split(' ')[0].ToLowerInvariant())));
    }

    /// <summary>Logs its object's name with each press.</summary>
    private sealed class Named : Behaviour
    {
        public List<string> log = null!;
        protected internal override void OnPointerDown(PointerEventData eventData) => log.Add(name + " down");
    }

    [Fact]
    public void ACollidersObjectHearsPressAndReleaseWhenNoWidgetIsOverIt()
    {
        Crate(new Vector3(1f, 2f, 0f));
        world.Tick(1 / 60f);
        // World (1, 2) is 100 px right of and 200 px above the screen's centre.
        UITestInput.Press(new Vector2(640f, 1160f));
        UITestInput.Release();
        // This is world (-3.4, -7.6), far outside the crate, so it must add nothing to the log.
        UITestInput.Click(new Vector2(200f, 200f)); // empty ground
        Assert.Equal(["down", "up"], heard);
    }

    [Fact]
    public void AWidgetOverTheColliderTakesThePress()
    {
        Crate(Vector3.Zero);
        var canvas = Ui.Canvas();
        // The image is centred on (540, 960), the pixel that also shows the crate.
        Ui.Image("Cover", canvas, 440, 860, 200, 200);
        world.Tick(1 / 60f);
        UITestInput.Click(new Vector2(540f, 960f));
        Assert.Empty(heard);
    }
}

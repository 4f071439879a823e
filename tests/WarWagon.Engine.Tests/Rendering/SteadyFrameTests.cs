using System.Numerics;
using WarWagon.Engine.Tests.UI;

namespace WarWagon.Engine.Tests.Rendering;

/// <summary>
/// A battle-like frame, everything the world and the interface draw at once: once every text and
/// look on screen has been drawn before, drawing the frame again must not touch the managed heap.
/// </summary>
[Collection("World")]
public sealed class SteadyFrameTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void DrawingASteadyBattleFrameAllocatesNothingOnceWarm()
    {
        new GameObject("Camera").AddComponent<Camera>();
        var texture = new Texture("Units/Goblin", 64, 64);
        var sprite = Sprite.Create("Goblin", texture);
        for (int i = 0; i < 12; i++)
        {
            var unit = new GameObject("unit" + i);
            if (i % 3 == 0) unit.AddComponent<SortingGroup>().sortingOrder = i;
            unit.transform.position = new Vector3(i * 0.5f, i % 3, i % 2);
            var body = unit.AddComponent<SpriteRenderer>();
            body.sprite = sprite;
            body.sortingOrder = -i;
            // Every other unit flashes from a hit and fades to grey, each with its own material.
            if (i % 2 == 0) body.material.SetFloat(Material.HitEffectBlend, 0.5f);
            if (i % 4 == 0) body.material.SetFloat(Material.GrayIntensity, 0.3f);
        }
        var sparks = new GameObject("sparks").AddComponent<ParticleSystem>();
        sparks.sprite = sprite;
        sparks.loop = true;
        sparks.emissionRate = 120f;
        sparks.maxParticles = 40;
        var damage = new GameObject("damage").AddComponent<WorldText>();

        var canvas = Ui.Canvas();
        var list = Ui.Image("List", canvas, 100, 100, 400, 300);
        list.gameObject.AddComponent<RectMask>();
        for (int i = 0; i < 8; i++) Ui.Image("Cell" + i, list, 0, i * 100 - 200, 400, 90).sprite = sprite;
        var cooldown = Ui.Image("Cooldown", canvas, 600, 100, 120, 120);
        cooldown.type = ImageType.Filled;
        cooldown.fillMethod = FillMethod.Radial360;
        var coins = Ui.Box("Coins", canvas, 600, 400, 300, 60).gameObject.AddComponent<Text>();

        // The numbers on screen change every frame, but only between values already shown.
        string[] damageShown = { "12", "130", "暴击 1300" };
        string[] coinsShown = { "91", "92", "<color=#FFD700>93</color> 金币" };
        var graphics = new NullGraphics(FontMetrics.OfGameFont());
        long allocated = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            damage.text = damageShown[frame % damageShown.Length];
            damage.fontSize = 40 + frame % 4;
            coins.text = coinsShown[frame % coinsShown.Length];
            cooldown.fillAmount = frame % 30 / 30f;
            world.Tick(1 / 60f);
            long before = GC.GetAllocatedBytesForCurrentThread();
            world.rendering.Render(graphics);
            if (frame >= 60) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.True(sparks.particleCount > 0);
        Assert.Equal(0, allocated);
    }
}

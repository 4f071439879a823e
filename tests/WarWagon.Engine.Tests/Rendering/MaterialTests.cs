/*
 * Checks that changing a renderer's or icon's material affects that object alone, while
 * sharedMaterial stays common to those that use it. Each test sets an effect value and counts the
 * draws of each TextureVariant in a recorded frame.
 */
using System.Numerics;
using WarWagon.Engine.Tests.UI;

namespace WarWagon.Engine.Tests.Rendering;

[Collection("World")]
public sealed class MaterialTests : IDisposable
{
    private readonly World world = new();
    private readonly Material templateMaterial = new("Hit");
    private readonly Sprite sprite = Sprite.Create("Goblin", new Texture("goblin.png", 10, 10));

    public MaterialTests() => new GameObject("Camera").AddComponent<Camera>();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Renders a new frame on each call, so the count reflects the materials as they are at that
    /// moment.
    /// </summary>
    private int Passes(TextureVariant variant) => DrawRecorder.Frame(world).sprites.Count(c => c.variant == variant);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHitFlashesOnlyTheCopyThatWasHitHoweverTheTemplateGaveTheMaterial(bool throughSharedMaterial)
    {
        var enemy = new Template("Enemy", parent =>
        {
            var go = new GameObject("Enemy", parent);
            var renderer = go.AddComponent<SpriteRenderer>();
            renderer.sprite = sprite;
            if (throughSharedMaterial) renderer.sharedMaterial = templateMaterial;
            else renderer.material = templateMaterial;
            return go;
        });
        var hit = enemy.Instantiate().GetComponent<SpriteRenderer>()!;
        var other = enemy.Instantiate().GetComponent<SpriteRenderer>()!;

        // Reading material gives this renderer its own copy, so the template's value must stay at
        // 0.
        hit.material.SetFloat(Material.HitEffectBlend, 1f);
        Assert.Equal(1, Passes(TextureVariant.Silhouette));
        Assert.Equal(0f, templateMaterial.GetFloat(Material.HitEffectBlend));

        templateMaterial.SetFloat(Material.FillPhase, 1f); // the shared material still reaches copies without their own
        // One silhouette comes from the hit renderer's own copy and one from the other renderer,
        // which still follows the template's material. Clearing the other's shared material then
        // leaves only the first.
        Assert.Equal(2, Passes(TextureVariant.Silhouette));
        other.sharedMaterial = null;
        Assert.Equal(1, Passes(TextureVariant.Silhouette));
    }

    [Fact]
    public void GreyingOneIconOfASharedMaterialGreysThatIconOnly()
    {
        var canvas = Ui.Canvas();
        var icons = Enumerable.Range(0, 3).Select(i =>
        {
            var icon = Ui.Image("Icon" + i, canvas, 100 * i, 0, 80, 80);
            icon.sprite = sprite;
            icon.sharedMaterial = templateMaterial;
            return icon;
        }).ToList();

        icons[1].material.SetFloat(Material.GrayIntensity, 1f);
        Assert.Equal(1, Passes(TextureVariant.Grey));
        Assert.Equal(2, Passes(TextureVariant.Normal));
        Assert.NotSame(templateMaterial, icons[1].material);
        // The own copy does not replace the shared one: material returns the copy, while
        // sharedMaterial still returns the template's.
        Assert.Same(templateMaterial, icons[1].sharedMaterial);
    }
}

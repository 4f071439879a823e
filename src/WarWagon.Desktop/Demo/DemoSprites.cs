using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Desktop.Demo;

/// <summary>Sprites and sounds for the demo pages, failing loudly when an asset is missing.</summary>
internal static class DemoSprites
{
    /// <summary>A new object named after the sprite, at a local position, drawing it at a sorting order.</summary>
    public static SpriteRenderer Place(string sprite, Vector3 at, int order, Transform? parent = null)
    {
        var go = new GameObject(sprite[(sprite.LastIndexOf('/') + 1)..], parent);
        go.transform.localPosition = at;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = Load(sprite);
        renderer.sortingOrder = order;
        return renderer;
    }

    public static Sprite Load(string sprite) =>
        Resources.LoadSprite(sprite) ?? throw new FileNotFoundException($"The demo sprite {sprite}.png is missing from {Resources.root}.");

    public static AudioClip Clip(string path) =>
        AudioResources.Load(path) ?? throw new FileNotFoundException($"The demo sound {path} (.wav or .ogg) is missing from {Resources.root}.");
}

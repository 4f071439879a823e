using System.Numerics;

namespace WarWagon.Engine;

/// <summary>Draws one sprite at its object's transform, tinted by <see cref="color"/>.</summary>
public class SpriteRenderer : Renderer, IAlphaTarget
{
    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.white;
    /// <summary>The alpha of <see cref="color"/>: what fades drive.</summary>
    public float alpha { get => color.a; set => color = color.WithAlpha(value); }
    public bool flipX { get; set; }
    public bool flipY { get; set; }

    protected internal override void Draw(IGraphics graphics, in Matrix3x2 worldToDesign)
    {
        if (sprite == null || color.a <= 0f) return;
        var transformToDesign = SpritePixelsToLocal(sprite, flipX, flipY) * To2D(transform.localToWorldMatrix) * worldToDesign;
        DrawWithEffects(graphics, sprite.texture, sprite.rect, transformToDesign, color);
    }
}

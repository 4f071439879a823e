using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// A region of a texture with a pivot, drawn at <see cref="pixelsPerUnit"/> pixels per world unit.
/// Pivot is normalised from the bottom-left corner; border (left, bottom, right, top, in pixels)
/// marks the nine-slice frame that interface images stretch around.
/// </summary>
public sealed class Sprite
{
    public const float DefaultPixelsPerUnit = 100f;

    public Sprite(string name, Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit, Vector4 border = default)
    {
        this.name = name;
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit;
        this.border = border;
    }

    /// <summary>A sprite covering the whole texture, pivot in the centre.</summary>
    public static Sprite Create(string name, Texture texture, float pixelsPerUnit = DefaultPixelsPerUnit, Vector4 border = default) =>
        new(name, texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), pixelsPerUnit, border);

    public string name { get; }
    public Texture texture { get; }
    /// <summary>Region in texture pixels, y measured down from the texture's top edge.</summary>
    public Rect rect { get; }
    public Vector2 pivot { get; }
    public float pixelsPerUnit { get; }
    public Vector4 border { get; }

    /// <summary>The sprite stands in for an image that is missing (its texture is <see cref="Texture.missing"/>).</summary>
    public bool isStandIn => texture == Texture.missing;

    /// <summary>Size in world units.</summary>
    public Vector2 bounds => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);

    public override string ToString() => name;
}

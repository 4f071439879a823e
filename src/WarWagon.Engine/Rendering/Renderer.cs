using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// Base of everything drawn in the world. Renderers are drawn back to front by sorting layer,
/// then sorting order, then depth (larger z further away), then the order they were enabled in.
/// Screen-space renderers (the interface canvas) draw after the whole world.
/// </summary>
public abstract class Renderer : Behaviour
{
    private readonly MaterialSlot materialSlot = new();
    internal int sortSequence;

    public string sortingLayerName { get; set; } = SortingLayers.Default;
    public int sortingOrder { get; set; }
    /// <summary>Drawn over the world in screen space instead of through the camera.</summary>
    public virtual bool screenSpace => false;

    /// <summary>
    /// The material this renderer was given, which other renderers may share (null: plain drawing).
    /// Changing it changes every renderer that draws it; setting it drops this renderer's own copy.
    /// </summary>
    public Material? sharedMaterial
    {
        get => materialSlot.shared;
        set => materialSlot.shared = value;
    }

    /// <summary>
    /// This renderer's own material, a copy of the given one made on first use: effects set on it
    /// (a hit flash) show on this renderer only. Setting it gives the renderer that material as its
    /// shared one, so copies of a template handed the same material still flash one at a time.
    /// </summary>
    public Material material
    {
        get => materialSlot.own;
        set => materialSlot.shared = value;
    }

    /// <summary>Emits this renderer's draw calls. <paramref name="worldToDesign"/> maps world units to design pixels.</summary>
    protected internal abstract void Draw(IGraphics graphics, in Matrix3x2 worldToDesign);

    /// <summary>
    /// Draws a texture region with this renderer's material effects: the plain pass, then the
    /// grey, fill and flash passes over it with their strengths as alpha.
    /// </summary>
    protected void DrawWithEffects(IGraphics graphics, Texture texture, Rect source, in Matrix3x2 transform, Color color) =>
        materialSlot.DrawSprite(graphics, texture, source, transform, color);

    /// <summary>
    /// The matrix from a sprite's texture-pixel space (y down, origin top-left of its rect) to the
    /// object's local units (y up, origin at the pivot), with optional flips.
    /// </summary>
    public static Matrix3x2 SpritePixelsToLocal(Sprite sprite, bool flipX = false, bool flipY = false)
    {
        float ppu = sprite.pixelsPerUnit;
        float w = sprite.rect.width, h = sprite.rect.height;
        var m = Matrix3x2.CreateTranslation(-sprite.pivot.X * w, -(1f - sprite.pivot.Y) * h) * Matrix3x2.CreateScale(1f / ppu, -1f / ppu);
        if (flipX || flipY) m *= Matrix3x2.CreateScale(flipX ? -1f : 1f, flipY ? -1f : 1f);
        return m;
    }

    /// <summary>The x-y part of a world matrix as a 2D affine matrix.</summary>
    public static Matrix3x2 To2D(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}

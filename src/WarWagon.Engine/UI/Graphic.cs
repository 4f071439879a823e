using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// Base of every widget that draws: a colour with alpha (fades go through <see cref="alpha"/>), a
/// material whose "_GrayIntensity" greys it, and whether pointer hits stop at it. The canvas above
/// calls <see cref="OnDraw"/> in hierarchy order; a graphic outside any canvas draws nothing.
/// </summary>
public abstract class Graphic : Behaviour, IAlphaTarget
{
    private readonly MaterialSlot materialSlot = new();

    /// <summary>Set by a selectable while pressed or disabled; multiplies <see cref="color"/> when drawn.</summary>
    internal Color tint = Color.white;

    public Color color { get; set; } = Color.white;

    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(value);
    }

    /// <summary>Whether pointer hits stop at this graphic (and go to its object's handlers).</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>The material this graphic was given, which others may share (null: plain drawing); setting it drops the own copy.</summary>
    public Material? sharedMaterial
    {
        get => materialSlot.shared;
        set => materialSlot.shared = value;
    }

    /// <summary>
    /// This graphic's own material, a copy of the given one made on first use, so greying one icon
    /// greys that icon only. Setting it gives the graphic that material as its shared one.
    /// </summary>
    public Material material
    {
        get => materialSlot.own;
        set => materialSlot.shared = value;
    }

    public RectTransform rectTransform => RectTransform.Require(gameObject);

    protected internal override void Awake() => RectTransform.Require(gameObject);

    internal void Render(IGraphics graphics, in Matrix3x2 localToDesign, Rect rect, float inheritedAlpha)
    {
        var drawColor = color * tint;
        drawColor = drawColor.WithAlpha(drawColor.a * inheritedAlpha);
        if (drawColor.a > 0f) OnDraw(graphics, localToDesign, rect, drawColor);
    }

    /// <summary>
    /// Emits the draw calls. <paramref name="localToDesign"/> maps the element's own pixels (origin at
    /// its pivot, y up) to design pixels; <paramref name="rect"/> is its rectangle in those pixels;
    /// <paramref name="drawColor"/> is <see cref="color"/> with the tint and the canvas groups' alpha applied.
    /// </summary>
    protected abstract void OnDraw(IGraphics graphics, in Matrix3x2 localToDesign, Rect rect, Color drawColor);

    /// <summary>Draws a texture region with this graphic's material effects.</summary>
    protected void DrawSprite(IGraphics graphics, Texture texture, Rect source, in Matrix3x2 sourceToDesign, Color drawColor) =>
        materialSlot.DrawSprite(graphics, texture, source, sourceToDesign, drawColor);

    /// <summary>Draws textured triangles (design pixels, texture pixels) with this graphic's material effects.</summary>
    protected void DrawTriangles(IGraphics graphics, Texture texture, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> textureCoordinates, Color drawColor) =>
        materialSlot.DrawTriangles(graphics, texture, positions, textureCoordinates, drawColor);
}

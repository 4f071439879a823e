using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// The material of one renderer or interface graphic, and the one way both draw with it.
/// <para>
/// A slot holds the material it was given (<see cref="shared"/>: possibly handed to many copies of a
/// template) and, once game code asks for it, a copy of its own (<see cref="own"/>). Effects set on
/// the own copy (a hit flash, a grey icon) show on this drawable only; changes to the shared
/// material show on every drawable that has not made its own. Giving the slot a material again
/// drops the own copy.
/// </para>
/// <para>
/// The effects draw as passes over the plain sprite, so no shader is needed: "_GrayIntensity"
/// blends to (or at 1 replaces it with) the grey texture, "_FillPhase" lays the fill colour over
/// the silhouette, "_HitEffectBlend" lays white over it, each with its strength as alpha.
/// </para>
/// </summary>
internal sealed class MaterialSlot
{
    private const int MaxPasses = 4;
    private Material? given, copy;

    public Material? shared
    {
        get => given;
        set
        {
            given = value;
            copy = null;
        }
    }

    /// <summary>This drawable's own material: a copy of the shared one (or a plain one), made on first use.</summary>
    public Material own => copy ??= given != null ? new Material(given) : new Material();

    private Material? drawn => copy ?? given;

    public void DrawSprite(IGraphics graphics, Texture texture, Rect source, in Matrix3x2 transform, Color color)
    {
        Span<Pass> passes = stackalloc Pass[MaxPasses];
        int count = Collect(drawn, color, passes);
        for (int i = 0; i < count; i++) graphics.DrawSprite(texture, source, transform, passes[i].color, passes[i].variant);
    }

    public void DrawTriangles(IGraphics graphics, Texture texture, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> textureCoordinates, Color color)
    {
        Span<Pass> passes = stackalloc Pass[MaxPasses];
        int count = Collect(drawn, color, passes);
        for (int i = 0; i < count; i++) graphics.DrawTriangles(texture, positions, textureCoordinates, passes[i].color, passes[i].variant);
    }

    private readonly record struct Pass(TextureVariant variant, Color color);

    private static int Collect(Material? material, Color color, Span<Pass> passes)
    {
        if (material == null)
        {
            passes[0] = new Pass(TextureVariant.Normal, color);
            return 1;
        }
        int count = 0;
        if (material.grayIntensity >= 1f) passes[count++] = new Pass(TextureVariant.Grey, color);
        else
        {
            passes[count++] = new Pass(TextureVariant.Normal, color);
            if (material.grayIntensity > 0f) passes[count++] = new Pass(TextureVariant.Grey, color.WithAlpha(color.a * material.grayIntensity));
        }
        if (material.fillPhase > 0f)
            passes[count++] = new Pass(TextureVariant.Silhouette, material.fillColor.WithAlpha(color.a * Mathf.Clamp01(material.fillPhase)));
        if (material.hitEffectBlend > 0f)
            passes[count++] = new Pass(TextureVariant.Silhouette, Color.white.WithAlpha(color.a * Mathf.Clamp01(material.hitEffectBlend)));
        return count;
    }
}

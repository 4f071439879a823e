namespace WarWagon.Engine;

/// <summary>
/// One pass of a material's look: the texture variant to draw and the colour to draw it with.
/// A material's effects are drawn as extra passes over the plain one, so no shader is needed.
/// </summary>
internal readonly record struct EffectPass(TextureVariant variant, Color color)
{
    public const int MaxCount = 4;

    /// <summary>Writes the passes that draw <paramref name="color"/> with <paramref name="material"/> (null: plain) and returns how many.</summary>
    public static int Collect(Material? material, Color color, Span<EffectPass> passes)
    {
        if (material == null)
        {
            passes[0] = new EffectPass(TextureVariant.Normal, color);
            return 1;
        }
        int count = 0;
        if (material.grayIntensity >= 1f) passes[count++] = new EffectPass(TextureVariant.Grey, color);
        else
        {
            passes[count++] = new EffectPass(TextureVariant.Normal, color);
            if (material.grayIntensity > 0f) passes[count++] = new EffectPass(TextureVariant.Grey, color.WithAlpha(color.a * material.grayIntensity));
        }
        if (material.fillPhase > 0f)
            passes[count++] = new EffectPass(TextureVariant.Silhouette, material.fillColor.WithAlpha(color.a * Mathf.Clamp01(material.fillPhase)));
        if (material.hitEffectBlend > 0f)
            passes[count++] = new EffectPass(TextureVariant.Silhouette, Color.white.WithAlpha(color.a * Mathf.Clamp01(material.hitEffectBlend)));
        return count;
    }
}

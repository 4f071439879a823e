namespace WarWagon.Engine;

/// <summary>
/// Named float properties that drive a renderer's effects. The renderers understand
/// "_HitEffectBlend" (flash to white), "_FillPhase" (fill with <see cref="fillColor"/>) and
/// "_GrayIntensity" (greyscale); other names are kept but do nothing.
/// </summary>
public sealed class Material
{
    public const string HitEffectBlend = "_HitEffectBlend";
    public const string FillPhase = "_FillPhase";
    public const string GrayIntensity = "_GrayIntensity";

    private readonly Dictionary<string, float> floats = new();

    public Material(string name = "Default") => this.name = name;

    public Material(Material source)
    {
        name = source.name;
        fillColor = source.fillColor;
        foreach (var pair in source.floats) floats[pair.Key] = pair.Value;
        hitEffectBlend = source.hitEffectBlend;
        fillPhase = source.fillPhase;
        grayIntensity = source.grayIntensity;
    }

    public string name { get; set; }
    public Color fillColor { get; set; } = Color.white;

    // The three effect values are kept in fields so drawing reads them without a lookup.
    internal float hitEffectBlend, fillPhase, grayIntensity;

    public void SetFloat(string property, float value)
    {
        switch (property)
        {
            case HitEffectBlend: hitEffectBlend = value; break;
            case FillPhase: fillPhase = value; break;
            case GrayIntensity: grayIntensity = value; break;
            default: floats[property] = value; break;
        }
    }

    public float GetFloat(string property) => property switch
    {
        HitEffectBlend => hitEffectBlend,
        FillPhase => fillPhase,
        GrayIntensity => grayIntensity,
        _ => floats.GetValueOrDefault(property),
    };

    public bool HasProperty(string property) => property is HitEffectBlend or FillPhase or GrayIntensity || floats.ContainsKey(property);
}

namespace WarWagon.Engine;

/// <summary>Something with an opacity that fades can drive: sprite renderers, interface images and labels.</summary>
public interface IAlphaTarget
{
    /// <summary>Opacity in [0, 1].</summary>
    float alpha { get; set; }
}

namespace WarWagon.Engine;

/// <summary>
/// Which version of a texture the backend draws. Effects are made by drawing a derived version
/// over the plain one with some alpha, so no custom shaders are needed.
/// </summary>
public enum TextureVariant
{
    Normal,
    /// <summary>Every pixel white, alpha kept: the hit flash and the colour fill.</summary>
    Silhouette,
    /// <summary>Luminance in every channel: the greyed-out look.</summary>
    Grey,
}

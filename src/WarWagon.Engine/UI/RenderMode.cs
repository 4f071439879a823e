namespace WarWagon.Engine;

/// <summary>Where a canvas draws its widgets.</summary>
public enum RenderMode
{
    /// <summary>Over the world on the 1080 × 1920 design screen; canvas pixels are screen points.</summary>
    ScreenSpaceOverlay,
    /// <summary>In the world like a sprite, through the main camera; the canvas object's transform scales its pixels into world units.</summary>
    WorldSpace,
}

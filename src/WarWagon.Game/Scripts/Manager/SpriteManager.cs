using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>Sprites by name (exact, case-sensitive), with a fallback icon for names it does not know.</summary>
public class SpriteManager : Behaviour
{
    /// <summary>Shown for a missing name.</summary>
    public Sprite? errorIcon;

    /// <summary>The sprites by name (set by the scene builder).</summary>
    public Dictionary<string, Sprite> spriteDic = new(StringComparer.Ordinal);

    public Sprite? GetSprite(string name) => spriteDic.TryGetValue(name, out var sprite) ? sprite : errorIcon;
}

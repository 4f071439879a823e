using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// A sprite placed on a slot's bone: offset, rotation (degrees) and scale relative to the bone.
/// The sprite's pivot sits at that offset. A sprite that could not be loaded leaves
/// <see cref="sprite"/> null and the attachment draws nothing.
/// </summary>
public sealed class SpriteAttachment
{
    internal SpriteAttachment(string name, string spritePath, Sprite? sprite, float x, float y, float rotation, float scaleX, float scaleY)
    {
        this.name = name;
        this.spritePath = spritePath;
        this.sprite = sprite;
        this.x = x;
        this.y = y;
        this.rotation = rotation;
        this.scaleX = scaleX;
        this.scaleY = scaleY;
        var local = Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateRotation(rotation * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(x, y);
        spriteToBone = sprite == null ? local : Renderer.SpritePixelsToLocal(sprite) * local;
    }

    public string name { get; }
    /// <summary>Resource path of the sprite, as written in the skeleton file.</summary>
    public string spritePath { get; }
    public Sprite? sprite { get; }
    public float x { get; }
    public float y { get; }
    public float rotation { get; }
    public float scaleX { get; }
    public float scaleY { get; }

    /// <summary>From the sprite's texture pixels to the bone's local units.</summary>
    public Matrix3x2 spriteToBone { get; }

    public override string ToString() => name;
}

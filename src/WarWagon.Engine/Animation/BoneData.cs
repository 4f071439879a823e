namespace WarWagon.Engine;

/// <summary>
/// A bone of the setup pose: its parent and its transform relative to that parent
/// (position in skeleton units, rotation in degrees counter-clockwise, scale).
/// </summary>
public sealed class BoneData
{
    internal BoneData(int index, string name, BoneData? parent, float x, float y, float rotation, float scaleX, float scaleY)
    {
        this.index = index;
        this.name = name;
        this.parent = parent;
        this.x = x;
        this.y = y;
        this.rotation = rotation;
        this.scaleX = scaleX;
        this.scaleY = scaleY;
    }

    public int index { get; }
    public string name { get; }
    public BoneData? parent { get; }
    public float x { get; }
    public float y { get; }
    public float rotation { get; }
    public float scaleX { get; }
    public float scaleY { get; }

    public override string ToString() => name;
}

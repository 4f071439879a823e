using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// A bone of a live skeleton. Its local transform (<see cref="x"/>, <see cref="y"/>,
/// <see cref="rotation"/> in degrees, scale) is set by the setup pose, by animations and by
/// code; an animation overwrites only what it keys, so a value set by code holds until an
/// animation keying it is applied. The world transform (skeleton space: relative to the
/// skeleton's origin, before the component's own transform) follows from
/// <see cref="Skeleton.UpdateWorldTransform"/>.
/// </summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone? parent)
    {
        this.data = data;
        this.parent = parent;
        SetToSetupPose();
    }

    public BoneData data { get; }
    public Bone? parent { get; }
    public string name => data.name;

    public float x { get; set; }
    public float y { get; set; }
    public float rotation { get; set; }
    public float scaleX { get; set; }
    public float scaleY { get; set; }

    /// <summary>From this bone's local units to skeleton space, as of the last world update.</summary>
    public Matrix3x2 worldMatrix { get; private set; } = Matrix3x2.Identity;
    public Vector2 worldPosition => worldMatrix.Translation;
    /// <summary>Direction of the bone's x axis in skeleton space, in degrees.</summary>
    public float worldRotation => MathF.Atan2(worldMatrix.M12, worldMatrix.M11) * Mathf.Rad2Deg;

    public Vector2 LocalToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, worldMatrix);

    /// <summary>The bone's origin in world units, for a skeleton drawn at <paramref name="skeletonTransform"/> (one skeleton unit per unit of that transform).</summary>
    public Vector3 GetWorldPosition(Transform skeletonTransform) => skeletonTransform.TransformPoint(new Vector3(worldPosition, 0f));

    public void SetToSetupPose()
    {
        x = data.x;
        y = data.y;
        rotation = data.rotation;
        scaleX = data.scaleX;
        scaleY = data.scaleY;
    }

    // Parents come before their children in a skeleton's bone order, so one pass in order suffices.
    internal void UpdateWorldTransform()
    {
        var local = Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateRotation(rotation * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(x, y);
        worldMatrix = parent == null ? local : local * parent.worldMatrix;
    }

    public override string ToString() => name;
}

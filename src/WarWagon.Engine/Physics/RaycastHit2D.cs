using System.Numerics;

namespace WarWagon.Engine;

/// <summary>What a ray hit first. Converts to false (and has no collider) when it hit nothing.</summary>
public readonly struct RaycastHit2D
{
    public RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance)
    {
        this.collider = collider;
        this.point = point;
        this.normal = normal;
        this.distance = distance;
    }

    public Collider2D? collider { get; }
    /// <summary>Where the ray met the collider's outline, in world units.</summary>
    public Vector2 point { get; }
    /// <summary>The outward normal of the outline at <see cref="point"/>.</summary>
    public Vector2 normal { get; }
    /// <summary>Distance from the ray's origin to <see cref="point"/>.</summary>
    public float distance { get; }
    public Rigidbody2D? rigidbody => collider?.attachedRigidbody;
    public Transform? transform => collider?.transform;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider != null;
}

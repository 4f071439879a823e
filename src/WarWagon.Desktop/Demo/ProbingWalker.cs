using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Desktop.Demo;

/// <summary>
/// Walks left along its lane while its probe, a ray from its front, finds nothing within
/// <see cref="probeLength"/>; against the wall or the enemy ahead it stops and attacks, hitting
/// what it presses on. The probe is drawn: green while free, red while it touches something.
/// </summary>
internal sealed class ProbingWalker : Behaviour
{
    private static readonly Color Free = Color.FromBytes(90, 230, 110), Blocked = Color.FromBytes(240, 70, 60);

    public SkeletonAnimation skeleton = null!;
    public SpriteRenderer probe = null!;
    public float speed = 1f;
    public float probeLength = 0.6f;
    /// <summary>Half the body's width: the probe starts just in front of it.</summary>
    public float halfWidth = 0.4f;
    public float probeHeight = 0.4f;
    public float hitInterval = 0.8f;

    private bool pressing;
    private float nextHit;

    protected override void Update()
    {
        var p = transform.position;
        var origin = new Vector2(p.X - halfWidth - 0.02f, p.Y + probeHeight);
        var hit = Physics2D.Raycast(origin, -Vector2.UnitX, probeLength);
        bool blocked = hit.collider != null;
        if (blocked != pressing)
        {
            pressing = blocked;
            skeleton.state.SetAnimation(0, blocked ? "attack" : "walk", true);
        }
        if (!blocked) transform.position = p with { X = p.X - speed * Time.deltaTime };
        else if (Time.time >= nextHit)
        {
            nextHit = Time.time + hitInterval;
            hit.collider!.GetComponentInParent<FlashOnHit>()?.Flash();
        }
        DrawProbe(origin, blocked ? hit.distance : probeLength, blocked);
    }

    // The bar sprite is 2 units long at scale 1, centred on its object.
    private void DrawProbe(Vector2 origin, float length, bool blocked)
    {
        probe.transform.position = new Vector3(origin.X - length / 2f, origin.Y, 0f);
        probe.transform.localScale = new Vector3(length / 2f / transform.lossyScale.X, 0.22f, 1f);
        probe.color = blocked ? Blocked : Free;
    }
}

using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Desktop.Demo;

/// <summary>A press on the crate's collider throws it up with a little spin: world objects hear the pointer too.</summary>
internal sealed class CratePoke : Behaviour
{
    public float impulse = 9f;

    protected override void OnPointerDown(PointerEventData eventData)
    {
        var body = GetComponent<Rigidbody2D>();
        if (body == null) return;
        body.AddForce(new Vector2(GameRandom.Range(-0.3f, 0.3f), 1f) * impulse * body.mass, ForceMode2D.Impulse);
    }
}

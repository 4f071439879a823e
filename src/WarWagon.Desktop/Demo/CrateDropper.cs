using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Desktop.Demo;

/// <summary>Drops one of its crates from the sky every <see cref="interval"/> seconds, reusing the one that fell longest ago.</summary>
internal sealed class CrateDropper : Behaviour
{
    public List<Rigidbody2D> crates = new();
    public float interval = 1.6f;
    public float dropHeight = 9f;
    public float minX = -4f, maxX = 4f;

    private float timer;
    private int next;

    protected override void Update()
    {
        timer -= Time.deltaTime;
        if (timer > 0f || crates.Count == 0) return;
        timer = interval;
        var crate = crates[next];
        next = (next + 1) % crates.Count;
        crate.gameObject.SetActive(true);
        crate.transform.position = new Vector3(GameRandom.Range(minX, maxX), dropHeight, 0f);
        crate.transform.localRotation = EulerAngles.AroundZ(GameRandom.Range(-25f, 25f));
        crate.velocity = Vector2.Zero;
    }
}

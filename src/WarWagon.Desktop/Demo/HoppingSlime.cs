using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Desktop.Demo;

/// <summary>
/// Hops along its lane toward the wagon; at the wagon's front it pops with a damage number and
/// a sound, and comes back from the right.
/// </summary>
internal sealed class HoppingSlime : Behaviour
{
    public float laneY;
    public float speed = 1.8f;
    public float hopsPerSecond = 1.6f;
    public float popX, respawnX;
    public FloatingNumber number = null!;
    public AudioSource popSound = null!;

    private float hopTime;

    protected override void Update()
    {
        hopTime += Time.deltaTime * hopsPerSecond;
        float hop = MathF.Abs(MathF.Sin(hopTime * MathF.PI));
        var p = transform.localPosition;
        p.X -= speed * Time.deltaTime;
        p.Y = laneY + 0.45f * hop;
        if (p.X <= popX)
        {
            bool critical = GameRandom.value < 0.25f;
            number.Show(GameRandom.Range(critical ? 180 : 40, critical ? 400 : 120), new Vector3(p.X, laneY + 1.2f, 0f), critical);
            popSound.Play();
            p.X = respawnX + GameRandom.Range(0f, 2.5f);
        }
        transform.localPosition = p;
        // Squashed on landing, stretched in the air.
        float stretch = 0.14f * (hop * 2f - 1f);
        transform.localScale = new Vector3(0.8f * (1f - stretch), 0.8f * (1f + stretch), 1f);
    }
}

using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Desktop.Demo;

/// <summary>
/// Walks along its lane toward the wagon; at the wagon's front it is hit: a burst, a damage number
/// and a sound, and it comes back from the right.
/// </summary>
internal sealed class WalkingEnemy : Behaviour
{
    public float speed = 1.8f;
    public float hitX, respawnX;
    public FloatingNumber number = null!;
    public AudioSource hitSound = null!;
    public ParticleSystem burst = null!;

    protected override void Update()
    {
        var p = transform.localPosition;
        p.X -= speed * Time.deltaTime;
        if (p.X <= hitX)
        {
            bool critical = GameRandom.value < 0.25f;
            number.Show(GameRandom.Range(critical ? 180 : 40, critical ? 400 : 120), new Vector3(p.X, p.Y + 1.3f, 0f), critical);
            burst.transform.position = new Vector3(p.X, p.Y + 0.5f, 0f);
            burst.Play();
            hitSound.Play();
            p.X = respawnX + GameRandom.Range(0f, 2.5f);
        }
        transform.localPosition = p;
    }
}

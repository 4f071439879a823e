using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// A pooled projectile. <see cref="SetTarget"/> turns it along its direction and flies it 15
/// units at constant speed in 2 / <see cref="speed"/> seconds; it returns to its pool at the end of
/// the flight or when it stops on something it hit. What stops it depends on <see cref="bulletType"/>.
/// </summary>
/// <remarks>The flight is stepped here frame by frame (linear, like a tween with one flash pass) so firing allocates nothing.</remarks>
public class Bullet : Behaviour
{
    /// <summary>How far a projectile flies.</summary>
    public const float Range = 15f;
    /// <summary>How long an arrow that touched a road skill lingers before it vanishes.</summary>
    public const float FizzleSeconds = 0.3f;

    /// <summary>Tag of the colliders it hurts: "Enemy" for the player's side, "Player" for enemies.</summary>
    public string enemyTag = "Enemy";
    public int damage;
    /// <summary>Flight speed factor (set on the template): the flight takes 2 / speed seconds.</summary>
    public float speed = 1f;
    public BulletType bulletType;
    public bool isCritical;
    /// <summary>The burst it leaves on what it hits (set on the template); the target's own when unset.</summary>
    public Sprite? hitBurst;

    private Vector3 from, to;
    private float flightTime, duration;
    private bool flying;
    private Action? deactivate;

    /// <summary>Launches the projectile from where it stands along <paramref name="dir"/> (any length; zero leaves it in place).</summary>
    public void SetTarget(Vector2 dir, string tag, int damage, bool isCritical)
    {
        flying = false;
        CancelDeactivate();
        enemyTag = tag;
        this.damage = damage;
        this.isCritical = isCritical;
        transform.rotation = EulerAngles.AroundZ(MathF.Atan2(dir.Y, dir.X) * (180f / MathF.PI));
        float length = dir.Length();
        Vector2 unit = length <= 1e-5f ? Vector2.Zero : dir / length;
        from = transform.position;
        to = from + new Vector3(unit * Range, 0f);
        duration = 2f / speed;
        flightTime = 0f;
        flying = true;
    }

    protected override void Update()
    {
        if (!flying) return;
        flightTime += Time.deltaTime;
        float t = Math.Min(flightTime / duration, 1f);
        transform.position = Vector3.Lerp(from, to, t);
        if (t >= 1f) Stop();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!gameObject.activeInHierarchy) return;
        if (other.CompareTag(enemyTag))
        {
            other.GetComponentInParent<Health>()?.TakeDamage(damage, isCritical, hitBurst);
            switch (bulletType)
            {
                case BulletType.NORMAL:
                case BulletType.ARROW:
                    Stop();
                    break;
                case BulletType.ROCK:
                    if (other.gameObject.layer == LayerMask.NameToLayer(BattleLayers.EnemyTower)) Stop();
                    break;
            }
        }
        else if (other.CompareTag(BattleTags.RoadSkill))
        {
            if (bulletType == BulletType.ARROW) Stop();
            else if (bulletType == BulletType.PASS_ARROW && flying)
            {
                flying = false;
                deactivate ??= () => gameObject.SetActive(false);
                Invoke(deactivate, FizzleSeconds);
            }
        }
    }

    protected override void OnDisable()
    {
        flying = false;
        CancelDeactivate();
    }

    private void Stop()
    {
        flying = false;
        gameObject.SetActive(false);
    }

    private void CancelDeactivate()
    {
        if (deactivate != null) CancelInvoke(deactivate);
    }
}

using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The player's skill grenade: the gun aims its <see cref="arrow"/>, throws it, opens the pit
/// where it lands, and after its delay it blows up every enemy within <see cref="radio"/>.
/// </summary>
public class Grenade : Behaviour
{
    /// <summary>Radius of the blast.</summary>
    public float radio = 1.5f;
    /// <summary>The aiming arrow the gun turns.</summary>
    public GameObject? arrow;
    /// <summary>Where the pit and the blast appear.</summary>
    public Transform pitPos = null!;
    /// <summary>The pit shown under the landing point.</summary>
    public GameObject? pitObj;
    /// <summary>Sound of the blast.</summary>
    public HitSounds? sounds;
    public AudioClip? explosionClip;

    private readonly List<Collider2D> inBlast = new();
    private Action? explore;

    /// <summary>Blows up after <paramref name="delay"/> seconds of game time.</summary>
    public void SetDelay(float delay)
    {
        explore ??= Explore;
        Invoke(explore, delay);
    }

    public void OpenPit()
    {
        if (pitObj == null) return;
        pitObj.transform.position = pitPos.position;
        pitObj.SetActive(true);
    }

    public void ClosePit() => pitObj?.SetActive(false);

    /// <summary>Every enemy collider in the blast takes its own roll of the player's skill damage.</summary>
    public void Explore()
    {
        var at = transform.position;
        Physics2D.OverlapCircle(new System.Numerics.Vector2(at.X, at.Y), radio, inBlast);
        foreach (var collider in inBlast)
        {
            if (!collider.CompareTag(BattleTags.Enemy)) continue;
            var health = collider.GetComponentInParent<Health>();
            if (health == null) continue;
            var pack = Fomula.GetPlayerSkill();
            health.TakeDamage(pack.damage, pack.isCritical);
        }
        inBlast.Clear();
        ObjectPool.Ins.GenerateObject(ItemType.PLAYER_SKILL_EXPLORE, pitPos.position, System.Numerics.Quaternion.Identity);
        sounds?.Play(explosionClip);
        ClosePit();
        gameObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (explore != null) CancelInvoke(explore);
    }
}

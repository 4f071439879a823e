using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Hit points of anything that can be hurt in a battle: enemies, boxes, enemy towers and the
/// player character. <see cref="TakeDamage"/> is the one way damage is dealt: it lowers the hit
/// points, shows a floating number, flashes the sprites, drives the bar and its trailing shadow,
/// pays coins for hits on an enemy tower and fires <see cref="deadEvent"/> once.
/// </summary>
/// <remarks>
/// The flash is a fade from 1 to 0 over <see cref="FlashSeconds"/> with a quadratic ease-out,
/// driven here every frame instead of by a tween, so a battle full of hits allocates nothing.
/// </remarks>
public class Health : Behaviour
{
    /// <summary>How long a hit flash takes to fade.</summary>
    public const float FlashSeconds = 0.8f;

    /// <summary>Current hit points, never below 0 after a hit.</summary>
    public int curHealth;
    /// <summary>Hit points at set-up.</summary>
    public int maxHealth;
    /// <summary>Fires once when the hit points reach 0; the owner sets its listener.</summary>
    public UIEvent deadEvent = new();
    /// <summary>Fires on every accepted hit.</summary>
    public UIEvent OnHealthChange = new();
    /// <summary>The bar: hidden at set-up, shown at the first hit, hidden at death.</summary>
    public GameObject? healthBarRoot;
    /// <summary>Its x scale is the fraction of hit points left.</summary>
    public Transform? healthBar;
    /// <summary>Trailing bar that shrinks toward <see cref="healthBar"/>.</summary>
    public Transform? shadowBar;
    /// <summary>Shows the hit points in short money form.</summary>
    public WorldText? healthText;
    /// <summary>Root whose sprite renderers flash on a hit.</summary>
    public Transform? spriteRoots;
    /// <summary>The renderers that flash; all those under <see cref="spriteRoots"/> when it is set.</summary>
    public SpriteRenderer[] _spriteRenderers = Array.Empty<SpriteRenderer>();
    /// <summary>Given to each flashing renderer at start; each then flashes its own copy.</summary>
    public Material? hitMaterial;
    /// <summary>A skeleton whose fill colour flashes on a hit.</summary>
    public Renderer? mesh;
    /// <summary>Where above its position its numbers start (the body's top rather than its feet).</summary>
    public System.Numerics.Vector3 numberOffset;
    /// <summary>No floating numbers for this object.</summary>
    public bool noDamageText;
    /// <summary>An enemy tower: every hit pays coins.</summary>
    public bool isEnemyBase;
    /// <summary>Shortest time between two numbers or flashes.</summary>
    public float damageNumCD = 0.2f;
    /// <summary>Seconds left before the next number or flash is allowed.</summary>
    public float timer;
    /// <summary>The death event has fired.</summary>
    public bool isDead;

    /// <summary>Shows a burst where it is hit; none when unset.</summary>
    public HitBursts? hitBursts;
    /// <summary>The look of its burst, unless what hits it brings its own.</summary>
    public Sprite? hitBurst;
    /// <summary>Where on it the burst shows, from its position.</summary>
    public System.Numerics.Vector3 burstOffset;
    /// <summary>Plays the hit sounds; none when unset.</summary>
    public HitSounds? hitSounds;
    /// <summary>Sound of an ordinary hit.</summary>
    public AudioClip? hitClip;
    /// <summary>Sound of a critical hit (the ordinary one when unset).</summary>
    public AudioClip? critClip;

    private Material[] flashMaterials = Array.Empty<Material>();
    private float flashAge = FlashSeconds;

    protected override void Start()
    {
        if (spriteRoots != null) _spriteRenderers = spriteRoots.GetComponentsInChildren<SpriteRenderer>(true).ToArray();
        flashMaterials = new Material[_spriteRenderers.Length];
        for (int i = 0; i < _spriteRenderers.Length; i++)
        {
            if (hitMaterial != null) _spriteRenderers[i].sharedMaterial = hitMaterial;
            flashMaterials[i] = _spriteRenderers[i].material;
        }
    }

    /// <summary>Alive again with <paramref name="max"/> hit points, the bar hidden and full.</summary>
    public void SetMaxHealth(int max)
    {
        isDead = false;
        curHealth = maxHealth = max;
        healthBarRoot?.SetActive(false);
        if (healthText != null) healthText.text = Money.GetDollar(curHealth);
        if (healthBar != null) healthBar.localScale = System.Numerics.Vector3.One;
        if (shadowBar != null) shadowBar.localScale = System.Numerics.Vector3.One;
    }

    /// <summary>The fraction of hit points left; 0 when there are none to begin with.</summary>
    public float GetHealthPersent() => maxHealth == 0 ? 0f : (float)curHealth / maxHealth;

    /// <summary>
    /// A hit of <paramref name="num"/> points. <paramref name="burst"/> is the look of the burst
    /// when what hits has one of its own (flame, ice); otherwise the look of what is hit shows.
    /// </summary>
    public void TakeDamage(int num, bool isCritical, Sprite? burst = null)
    {
        if (isDead) return;
        healthBarRoot?.SetActive(true);
        curHealth -= num;
        OnHealthChange.Invoke();

        if (isEnemyBase) PayCoins(num);

        if (timer <= 0f)
        {
            if (!noDamageText) ShowNumber(num, isCritical);
            flashAge = 0f;
            ApplyFlash(1f);
            hitSounds?.Play(isCritical && critClip != null ? critClip : hitClip);
            hitBursts?.Show(burst ?? hitBurst, transform.position + burstOffset);
            timer = damageNumCD;
        }

        if (curHealth <= 0)
        {
            curHealth = 0;
            if (!isDead)
            {
                isDead = true;
                deadEvent.Invoke();
                healthBarRoot?.SetActive(false);
            }
        }

        if (healthBar != null)
        {
            var scale = healthBar.localScale;
            healthBar.localScale = new System.Numerics.Vector3(GetHealthPersent(), scale.Y, 0f);
        }
        if (healthText != null) healthText.text = Money.GetDollar(curHealth);
    }

    protected override void Update()
    {
        if (shadowBar != null && healthBar != null && shadowBar.localScale.X > healthBar.localScale.X)
        {
            var scale = shadowBar.localScale;
            shadowBar.localScale = new System.Numerics.Vector3(scale.X - GM.Ins.data.gameConfig.healthBarSpeed * Time.deltaTime, scale.Y, 0f);
        }
        if (timer > 0f) timer -= Time.deltaTime;
        if (flashAge < FlashSeconds)
        {
            flashAge += Time.deltaTime;
            float t = Math.Min(flashAge / FlashSeconds, 1f);
            ApplyFlash(1f - Easing.Evaluate(Ease.OutQuad, t));
        }
    }

    // Every hit on an enemy tower pays a hundredth of its damage, at least one coin, flown to the progress panel.
    private void PayCoins(int num)
    {
        int coin = Math.Max(1, (int)(num * 0.01f));
        FightProcessPanel progress = MainScene.Ins.UM.fightProcessPanel;
        CoinFlight.Launch(progress.transform, progress.coinPos.position, transform.position, coin);
    }

    private void ShowNumber(int num, bool isCritical)
    {
        var label = ObjectPool.Ins.GenerateObject(isCritical ? ItemType.RED_TEXT : ItemType.WHITE_TEXT, transform.position + numberOffset, transform.rotation);
        label?.GetComponent<DamageText>()?.JumpOutNum(num);
    }

    private void ApplyFlash(float blend)
    {
        foreach (var material in flashMaterials) material.SetFloat(Material.HitEffectBlend, blend);
        mesh?.material.SetFloat(Material.FillPhase, blend);
    }
}

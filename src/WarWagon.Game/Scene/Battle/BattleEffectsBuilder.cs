/*
 * Fills the object pool's table with templates for the battle's short-lived visuals, each a name
 * and a delegate that builds one object under the parent it is given. Register must run before the
 * pool is asked for these item types, and the sprite loads sit inside the delegates, so they run
 * when an object is built. Numbers go through Number and Label, explosions and smoke through
 * Effect. Burst uses Effect too but is not registered here: the hit-burst pool calls it through
 * its own build delegate.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The pooled look of a battle: damage numbers (white, and larger red ones for critical hits,
/// both ringed by a dark outline that reads over any background), the coin that flies to the
/// progress panel, and the explosions and smoke, each with the time it stays.
/// </summary>
internal static class BattleEffectsBuilder
{
    private const float NumberSize = 46f;
    private const float CriticalSize = 64f;
    private const float OutlineWidth = 0.035f;
    private static readonly Color NumberColor = Color.white;
    private static readonly Color CriticalColor = Color.FromBytes(255, 64, 48);
    private static readonly Color OutlineColor = Color.FromBytes(38, 20, 12);

    /// <summary>
    /// Entries are assigned by key, so registering a type again replaces its template.
    /// </summary>
    public static void Register(ObjectPool pool)
    {
        pool.itemPrefabDic[ItemType.WHITE_TEXT] = new Template("WhiteText", parent => Number(parent, NumberSize, NumberColor, 0.55f, 0.35f));
        pool.itemPrefabDic[ItemType.RED_TEXT] = new Template("RedText", parent => Number(parent, CriticalSize, CriticalColor, 0.8f, 0.45f));
        pool.itemPrefabDic[ItemType.COIN] = new Template("Coin", Coin);
        pool.itemPrefabDic[ItemType.BASE_EXPLORE] = new Template("BaseExplore", parent =>
            Effect(parent, "BaseExplore", Explosion(), 0.8f, 1.2f, 3.2f, 0f, 1f));
        pool.itemPrefabDic[ItemType.PLAYER_SKILL_EXPLORE] = new Template("PlayerSkillExplore", parent =>
            Effect(parent, "PlayerSkillExplore", new[] { Resources.LoadSprite("Effects/GrenadeBlast") }, 0.5f, 0.8f, 2.4f, 0f, 0.6f));
        pool.itemPrefabDic[ItemType.ENEMY_DEAD_SMOKE] = new Template("EnemyDeadSmoke", parent =>
            Effect(parent, "EnemyDeadSmoke", new[] { Resources.LoadSprite("Effects/DeathSmoke") }, 0.6f, 0.5f, 1.1f, 0.5f, 0.7f));
    }

    /// <summary>A hit burst of one look: it pops out and fades in a quarter of a second.</summary>
    public static EffectPlayer Burst(Sprite look, Transform parent) =>
        Effect(parent, "HitBurst", new Sprite?[] { look }, 0.25f, 0.35f, 0.8f, 0f, 0.25f).GetComponent<EffectPlayer>()!;

    /// <summary>
    /// The numbers 1 to 4 are also the playing order. A picture that fails to load as null keeps
    /// its place in the array, so there are four entries either way.
    /// </summary>
    private static Sprite?[] Explosion() =>
        new[] { 1, 2, 3, 4 }.Select(i => Resources.LoadSprite("Effects/Explosion" + i)).ToArray();

    /// <summary>
    /// Builds nine labels for one number: eight dark copies in a ring and the coloured one on top.
    /// DamageText receives both sets, because a change of text or colour has to reach the outline
    /// as well.
    /// </summary>
    private static GameObject Number(Transform? parent, float size, Color color, float jump, float spread)
    {
        var root = new GameObject("DamageText", parent);
        var number = root.AddComponent<DamageText>();
        number.jumpForce = jump;
        number.randomX = spread;
        var outline = new List<WorldText>();
        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.PI / 4f;
            // The ring grows with the font so both sizes look equally bold: size 46 gives 0.035,
            // size 64 gives 0.035 × 64 / 46, about 0.049. Copy 1 of a white number, at 45 degrees,
            // sits at about (0.025, 0.025).
            var offset = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * OutlineWidth * (size / NumberSize);
            outline.Add(Label(root.transform, "Outline", offset, size, OutlineColor, BattleOrder.Number));
        }
        number.outline = outline.ToArray();
        // One order above the ring (701 over 700), so the outline cannot cover the face of the
        // digits.
        number.text = Label(root.transform, "Text", Vector3.Zero, size, color, BattleOrder.Number + 1);
        return root;
    }

    private static WorldText Label(Transform parent, string name, Vector3 at, float size, Color color, int order)
    {
        var label = new GameObject(name, parent).AddComponent<WorldText>();
        label.transform.localPosition = at;
        label.fontSize = size;
        label.color = color;
        label.sortingOrder = order;
        return label;
    }

    private static GameObject Coin(Transform? parent)
    {
        var coin = new GameObject("Coin", parent);
        var image = coin.AddComponent<Image>();
        image.sprite = Resources.LoadSprite("UI/Coin");
        // A coin in flight must not catch pointer input meant for the interface under it.
        image.raycastTarget = false;
        image.rectTransform.sizeDelta = new Vector2(56f, 56f);
        coin.AddComponent<CoinFlight>().icon = image;
        return coin;
    }

    /// <summary>
    /// The picture sits on a child, while the player and the lifetime sit on the root. Keep
    /// lifeTime at or above seconds, or the effect ends before its animation: the base explosion
    /// plays for 0.8 and stays for 1.
    /// </summary>
    private static GameObject Effect(Transform? parent, string name, Sprite?[] frames, float seconds, float from, float to, float rise, float lifeTime)
    {
        var root = new GameObject(name, parent);
        var look = new GameObject("Look", root.transform).AddComponent<SpriteRenderer>();
        look.sortingOrder = BattleOrder.Effect;
        var player = root.AddComponent<EffectPlayer>();
        player.look = look;
        player.frames = frames;
        player.seconds = seconds;
        player.startScale = from;
        player.endScale = to;
        player.rise = rise;
        root.AddComponent<LifeTime>().lifeTime = lifeTime;
        return root;
    }
}

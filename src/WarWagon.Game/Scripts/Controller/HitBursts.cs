using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Short bursts shown where something is hit (splinters off a box, bone chips, dust, ice, sparks
/// of flame), kept in small pools of their own, one per look, and reused once they fade.
/// </summary>
public class HitBursts : Behaviour
{
    /// <summary>Builds a burst showing the given look (set by the scene builder).</summary>
    public Func<Sprite, Transform, EffectPlayer> build = null!;

    private readonly List<Sprite> looks = new();
    private readonly List<List<EffectPlayer>> pools = new();

    public void Show(Sprite? look, Vector3 at)
    {
        if (look == null) return;
        int slot = looks.IndexOf(look);
        if (slot < 0)
        {
            looks.Add(look);
            pools.Add(new List<EffectPlayer>());
            slot = looks.Count - 1;
        }
        var pool = pools[slot];
        EffectPlayer? burst = null;
        foreach (var candidate in pool)
            if (!candidate.gameObject.activeSelf) { burst = candidate; break; }
        if (burst == null)
        {
            using (World.current!.Build()) burst = build(look, transform);
            burst.gameObject.SetActive(false);
            pool.Add(burst);
        }
        burst.transform.position = at;
        burst.transform.localRotation = EulerAngles.AroundZ(GameRandom.Range(0f, 360f));
        burst.gameObject.SetActive(true);
    }
}

using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Recycles short-lived objects by <see cref="ItemType"/>. An object is free when it is not
/// active in the hierarchy (itself or through a parent), so deactivating it returns it.
/// Pools grow without limit and never destroy what they made.
/// </summary>
public class ObjectPool : MonoSingleton<ObjectPool>
{
    /// <summary>Copies pre-made when a pool is first created.</summary>
    public const int InitialCopies = 4;

    /// <summary>The objects made for each key.</summary>
    public Dictionary<ItemType, List<GameObject>> itemPoolDic = new();

    /// <summary>The template of each key (set by the scene builder).</summary>
    public Dictionary<ItemType, Template> itemPrefabDic = new();

    /// <summary>One empty pool for every registered template; nothing is made in advance.</summary>
    public void Init()
    {
        foreach (var key in itemPrefabDic.Keys)
            itemPoolDic[key] = new List<GameObject>();
    }

    /// <summary>An object of <paramref name="_type"/> under <paramref name="_transform"/> at local zero, or null when the key has no template.</summary>
    public GameObject? GenerateObject(ItemType _type, Transform? _transform)
    {
        var go = Take(_type, _transform, out bool reused);
        if (go == null) return null;
        if (reused) go.SetActive(true);
        return go;
    }

    /// <summary>An object of <paramref name="_type"/> without parent at a world pose, or null when the key has no template.</summary>
    public GameObject? GenerateObject(ItemType _type, Vector3 _position, Quaternion _quaternion)
    {
        var world = World.current!;
        using (world.Build())
        {
            var go = Take(_type, null, out bool reused);
            if (go == null) return null;
            go.transform.SetPositionAndRotation(_position, _quaternion);
            if (reused) go.SetActive(true);
            return go;
        }
    }

    /// <summary>Registers a template unless the key has one; a new pool starts with four inactive copies under the pool.</summary>
    public void InitPool(ItemType _type, Template _prefab)
    {
        itemPrefabDic.TryAdd(_type, _prefab);
        if (itemPoolDic.ContainsKey(_type)) return;
        var pool = new List<GameObject>(InitialCopies);
        for (int i = 0; i < InitialCopies; i++)
        {
            var copy = _prefab.Instantiate(transform);
            copy.SetActive(false);
            pool.Add(copy);
        }
        itemPoolDic[_type] = pool;
    }

    /// <summary>Takes an object of <paramref name="_type"/> and starts its particle system (if any) at a world pose.</summary>
    public void PlayParticle(ItemType _type, Vector3 _position, Quaternion _quaternion)
    {
        var go = GenerateObject(_type, null);
        var particles = go?.GetComponent<ParticleSystem>();
        if (particles == null) return;
        particles.transform.SetPositionAndRotation(_position, _quaternion);
        particles.Play();
    }

    /// <summary>Deactivates an object and keeps it under the pool.</summary>
    public void HideObject(GameObject? _gameObject)
    {
        if (_gameObject == null) return;
        _gameObject.SetActive(false);
        _gameObject.transform.SetParent(transform, false);
    }

    /// <summary>
    /// The first free object of the key, re-parented and placed at local zero, or a new copy
    /// appended to the pool. A reused object is left for the caller to activate once placed, with
    /// the delayed calls and tweens of its last life stopped.
    /// </summary>
    private GameObject? Take(ItemType type, Transform? parent, out bool reused)
    {
        reused = false;
        if (!itemPrefabDic.TryGetValue(type, out var template)) return null;
        if (!itemPoolDic.ContainsKey(type)) InitPool(type, template);
        var pool = itemPoolDic[type];
        foreach (var candidate in pool)
        {
            if (candidate.activeInHierarchy) continue;
            candidate.SetActive(false);
            // Nothing its last life scheduled (a delayed call, a routine, a tween) reaches this one.
            candidate.StopScheduled();
            candidate.transform.SetParent(parent, false);
            Place(candidate);
            reused = true;
            return candidate;
        }
        GameObject copy;
        using (World.current!.Build())
        {
            copy = template.Instantiate(parent);
            Place(copy);
        }
        pool.Add(copy);
        return copy;
    }

    private static void Place(GameObject go)
    {
        go.transform.localPosition = Vector3.Zero;
        go.transform.localRotation = Quaternion.Identity;
    }
}

using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The templates of the wagon's parts: the wheels "Wheel1" to "Wheel6" on their chassis, the
/// flags "Flag1" to "Flag6", the hero pictures of the box panels, and the pooled effects of a block
/// upgraded or destroyed.
/// </summary>
internal static class WagonTemplates
{
    public const int ChassisOrder = 9, WheelOrder = 10, HeroOrder = 21, FlagOrder = 29;
    /// <summary>Wheel centres below the chassis; with a wheel radius of 0.55 they touch the ground.</summary>
    private const float ChassisAboveWheels = 0.3f;
    private const int Levels = 6;

    public static void Register(PrefabManager prefabs, SpriteManager sprites)
    {
        for (int level = 1; level <= Levels; level++)
        {
            prefabs.wheels.Add(Wheel(level));
            prefabs.flags.Add(Skeleton("Flag" + level, FlagOrder));
        }
        foreach (string path in Resources.List("IconHero", ".png"))
            if (Resources.LoadSprite(path) is { } icon) sprites.spriteDic[path["IconHero/".Length..]] = icon;
    }

    /// <summary>The pooled sparks of a block upgrade and smoke of a destroyed block.</summary>
    public static void RegisterEffects(ObjectPool pool)
    {
        pool.itemPrefabDic[ItemType.BOX_UP] = new Template("BoxUp", parent => UpgradeSparks(parent));
        pool.itemPrefabDic[ItemType.BOX_SMOKE] = new Template("BoxSmoke", parent => Smoke(parent));
    }

    /// <summary>A skeleton playing "idle", standing on its object's origin.</summary>
    private static Template Skeleton(string name, int order) => new(name, parent =>
    {
        var go = new GameObject(name, parent);
        var skeleton = go.AddComponent<SkeletonAnimation>();
        skeleton.skeletonDataPath = "Skeletons/" + name;
        skeleton.animationName = "idle";
        skeleton.sortingOrder = order;
        return go;
    });

    private static Template Wheel(int level) => new("Wheel" + level, parent =>
    {
        var go = new GameObject("Wheel" + level, parent);
        var skeleton = go.AddComponent<SkeletonAnimation>();
        skeleton.skeletonDataPath = "Skeletons/Wheel" + level;
        skeleton.animationName = "idle";
        skeleton.sortingOrder = WheelOrder;
        var chassis = new GameObject("Chassis", go.transform).AddComponent<SpriteRenderer>();
        chassis.sprite = Resources.LoadSprite("Car/Chassis" + level);
        chassis.sortingOrder = ChassisOrder;
        chassis.transform.localPosition = new Vector3(0, ChassisAboveWheels, 0);
        return go;
    });

    /// <summary>
    /// A glow and sparks rising from the block. The effect is placed tipped back a quarter turn about
    /// the x axis, as a particle effect made to rise along its own forward axis would be; its
    /// parts stand upright again inside it, so the picture is the same whichever way it is placed.
    /// </summary>
    private static GameObject UpgradeSparks(Transform? parent)
    {
        var go = new GameObject("BoxUp", parent);
        go.AddComponent<LifeTime>().lifeTime = 1f;
        var upright = new GameObject("Upright", go.transform).transform;
        upright.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

        var glow = upright.gameObject.AddComponent<ParticleSystem>();
        glow.sprite = Resources.LoadSprite("Effects/BoxUpGlow");
        glow.maxParticles = 1;
        glow.burstCount = 1;
        glow.duration = 0.1f;
        glow.startSpeedMin = glow.startSpeedMax = 0f;
        glow.startLifetime = 0.5f;
        glow.startSize = 1.7f;
        glow.endSizeScale = 1.3f;
        glow.endColor = new Color(1f, 1f, 1f, 0f);
        glow.sortingOrder = 44;

        var sparks = new GameObject("Sparks", upright).AddComponent<ParticleSystem>();
        sparks.sprite = Resources.LoadSprite("Effects/Spark");
        sparks.maxParticles = 24;
        sparks.burstCount = 16;
        sparks.duration = 0.1f;
        sparks.coneAngle = 80;
        sparks.startSpeedMin = 1f;
        sparks.startSpeedMax = 2.6f;
        sparks.gravity = 2f;
        sparks.startLifetime = 0.8f;
        sparks.startSize = 0.22f;
        sparks.endSizeScale = 0.3f;
        sparks.startColor = new Color(1f, 0.92f, 0.45f, 1f);
        sparks.endColor = new Color(1f, 0.7f, 0.2f, 0f);
        sparks.sortingOrder = 45;
        return go;
    }

    private static GameObject Smoke(Transform? parent)
    {
        var go = new GameObject("BoxSmoke", parent);
        var smoke = go.AddComponent<ParticleSystem>();
        smoke.sprite = Resources.LoadSprite("Effects/BoxSmoke");
        smoke.maxParticles = 12;
        smoke.burstCount = 9;
        smoke.duration = 0.1f;
        smoke.coneAngle = 360;
        smoke.startSpeedMin = 0.4f;
        smoke.startSpeedMax = 1.4f;
        smoke.gravity = -0.6f;
        smoke.startLifetime = 0.9f;
        smoke.startSize = 0.7f;
        smoke.endSizeScale = 2f;
        smoke.endColor = new Color(1f, 1f, 1f, 0f);
        smoke.sortingOrder = 45;
        go.AddComponent<LifeTime>().lifeTime = 1.2f;
        return go;
    }
}

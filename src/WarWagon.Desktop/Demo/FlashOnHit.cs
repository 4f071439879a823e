using WarWagon.Engine;

namespace WarWagon.Desktop.Demo;

/// <summary>Flashes every sprite under its object white for a moment, each through its own material, so nothing else flashes with it.</summary>
internal sealed class FlashOnHit : Behaviour
{
    private const float Seconds = 0.18f;
    private readonly List<SpriteRenderer> sprites = new();

    protected override void Start() => gameObject.GetComponentsInChildren(false, sprites);

    public void Flash()
    {
        foreach (var sprite in sprites)
        {
            var material = sprite.material;
            Tween.To(() => material.GetFloat(Material.HitEffectBlend), v => material.SetFloat(Material.HitEffectBlend, v), 0f, Seconds)
                .From(1f).SetTarget(sprite);
        }
    }
}

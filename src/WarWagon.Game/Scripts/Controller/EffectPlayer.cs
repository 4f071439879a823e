using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// A short pooled effect (explosion, smoke): steps through its frames, grows and fades out over
/// <see cref="seconds"/> each time it is shown. Its <see cref="LifeTime"/> returns it to the pool.
/// </summary>
public class EffectPlayer : Behaviour
{
    public SpriteRenderer look = null!;
    /// <summary>Frames played in order over the effect's time; one frame just grows and fades.</summary>
    public Sprite?[] frames = Array.Empty<Sprite?>();
    public float seconds = 0.5f;
    public float startScale = 0.6f;
    public float endScale = 1.2f;
    /// <summary>Upward drift over the effect's time (smoke rises).</summary>
    public float rise;

    private float age;
    private Vector3 origin;

    protected override void OnEnable()
    {
        age = 0f;
        origin = look.transform.localPosition;
        Show(0f);
    }

    protected override void OnDisable() => look.transform.localPosition = origin;

    protected override void Update()
    {
        if (age >= seconds) return;
        age += Time.deltaTime;
        Show(Math.Min(age / seconds, 1f));
    }

    private void Show(float t)
    {
        if (frames.Length > 0) look.sprite = frames[Math.Min((int)(t * frames.Length), frames.Length - 1)];
        float scale = startScale + (endScale - startScale) * Easing.Evaluate(Ease.OutQuad, t);
        look.transform.localScale = new Vector3(scale, scale, 1f);
        look.transform.localPosition = origin + new Vector3(0f, rise * t, 0f);
        look.alpha = t < 0.5f ? 1f : 1f - (t - 0.5f) * 2f;
    }
}

using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// A floating damage number: it hops sideways by up to <see cref="randomX"/>, fades out near
/// the end of the hop and returns to its pool after <see cref="Seconds"/>.
/// </summary>
/// <remarks>
/// The hop (0.7 s) and the fade (0.5 s from 0.4 s) both ease out quadratically. They are run
/// here frame by frame rather than as a tween sequence, so the hundreds of numbers of a busy
/// fight allocate nothing. The outline labels behind the number copy its text and opacity.
/// </remarks>
public class DamageText : Behaviour
{
    public const float JumpSeconds = 0.7f;
    public const float FadeDelay = 0.4f;
    public const float FadeSeconds = 0.5f;
    public const float Seconds = 0.9f;

    /// <summary>The number.</summary>
    public WorldText text = null!;
    /// <summary>Height of the hop.</summary>
    public float jumpForce = 0.6f;
    /// <summary>Largest sideways offset of the landing point.</summary>
    public float randomX = 0.4f;
    /// <summary>Dark copies of the number around it that keep it readable over any background.</summary>
    public WorldText[] outline = Array.Empty<WorldText>();

    private Vector3 from, to;
    private float age = Seconds;
    private float outlineAlpha = 1f;

    protected override void Awake()
    {
        if (outline.Length > 0) outlineAlpha = outline[0].alpha;
    }

    /// <summary>Shows <paramref name="num"/> and starts the hop from where the label stands.</summary>
    public void JumpOutNum(int num)
    {
        string digits = NumberText.Of(num);
        text.text = digits;
        foreach (var back in outline) back.text = digits;
        SetAlpha(1f);
        float dx = GameRandom.Range(-randomX, randomX);
        from = transform.position;
        to = from + new Vector3(dx, 0f, 0f);
        age = 0f;
    }

    protected override void Update()
    {
        if (age >= Seconds) return;
        age += Time.deltaTime;
        float hop = Easing.Evaluate(Ease.OutQuad, Math.Min(age / JumpSeconds, 1f));
        var point = Vector3.Lerp(from, to, hop);
        if (hop < 1f) point.Y += jumpForce * 4f * hop * (1f - hop);
        transform.position = point;
        if (age > FadeDelay) SetAlpha(1f - Easing.Evaluate(Ease.OutQuad, Math.Min((age - FadeDelay) / FadeSeconds, 1f)));
        if (age >= Seconds) gameObject.SetActive(false);
    }

    private void SetAlpha(float alpha)
    {
        text.alpha = alpha;
        foreach (var back in outline) back.alpha = alpha * outlineAlpha;
    }
}

/*
 * Drives one reusable damage number made of two world texts. Show resets their text, size and
 * look, then hands the rise, swell and fade to a single tween sequence whose last step deactivates
 * the object.
 */
using System.Globalization;
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Desktop.Demo;

/// <summary>A damage number: rises, swells for a moment and fades out, then hides until shown again.</summary>
internal sealed class FloatingNumber : Behaviour
{
    private const float Lifetime = 0.9f;
    private static readonly Color Normal = Color.white, Critical = Color.FromBytes(255, 92, 64);

    public WorldText label = null!, shadow = null!;

    public void Show(int damage, Vector3 at, bool critical)
    {
        // Ends the sequence of an earlier Show, found through the transform given to SetTarget
        // below; left running, its callback could hide the object in the middle of the new run.
        Tween.Kill(transform);
        label.text = shadow.text = "-" + damage.ToString(CultureInfo.InvariantCulture);
        label.fontSize = shadow.fontSize = critical ? 72f : 54f;
        label.color = critical ? Critical : Normal;
        shadow.alpha = 0.6f;
        transform.position = at;
        transform.localScale = Vector3.One;
        gameObject.SetActive(true);
        Tween.Sequence()
            .Append(transform.MoveTo(at + new Vector3(0f, 1.1f, 0f), Lifetime))
            .Insert(0f, transform.ScaleTo(Vector3.One * 1.25f, 0.12f).SetLoops(2, LoopType.Yoyo))
            .Insert(0.55f, label.FadeTo(0f, Lifetime - 0.55f))
            .Insert(0.55f, shadow.FadeTo(0f, Lifetime - 0.55f))
            .AppendCallback(() => gameObject.SetActive(false))
            .SetTarget(transform);
    }
}

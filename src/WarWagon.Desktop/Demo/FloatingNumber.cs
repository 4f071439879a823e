using System.Globalization;
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Desktop.Demo;

/// <summary>A damage number: rises, swells a little and fades, then hides until shown again.</summary>
internal sealed class FloatingNumber : Behaviour
{
    private const float Lifetime = 0.9f;
    private static readonly Color Normal = Color.FromBytes(255, 255, 255), Critical = Color.FromBytes(255, 92, 64);

    public WorldText label = null!, shadow = null!;
    private float age;
    private Vector3 start;

    public void Show(int damage, Vector3 at, bool critical)
    {
        label.text = shadow.text = "-" + damage.ToString(CultureInfo.InvariantCulture);
        label.fontSize = shadow.fontSize = critical ? 72f : 54f;
        label.color = critical ? Critical : Normal;
        start = at;
        age = 0f;
        gameObject.SetActive(true);
        Update();
    }

    protected override void Update()
    {
        age += Time.deltaTime;
        if (age >= Lifetime)
        {
            gameObject.SetActive(false);
            return;
        }
        float t = age / Lifetime;
        transform.position = start + new Vector3(0f, 1.1f * (1f - (1f - t) * (1f - t)), 0f);
        transform.localScale = Vector3.One * (1f + 0.25f * MathF.Sin(MathF.Min(t * 4f, 1f) * MathF.PI));
        float alpha = t < 0.6f ? 1f : 1f - (t - 0.6f) / 0.4f;
        label.color = label.color.WithAlpha(alpha);
        shadow.color = shadow.color.WithAlpha(0.6f * alpha);
    }
}

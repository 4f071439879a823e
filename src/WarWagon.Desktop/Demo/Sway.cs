using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Desktop.Demo;

/// <summary>Rocks and bobs around the pose it starts in: a sine of its own frequency and phase.</summary>
internal sealed class Sway : Behaviour
{
    public Vector3 offset;
    public float degrees;
    public float scale;
    public float frequency = 1f;
    public float phase;

    private Vector3 basePosition, baseScale;

    protected override void Start()
    {
        basePosition = transform.localPosition;
        baseScale = transform.localScale;
    }

    protected override void Update()
    {
        float s = MathF.Sin((Time.time * frequency + phase) * MathF.Tau);
        transform.localPosition = basePosition + offset * s;
        transform.localRotation = EulerAngles.AroundZ(degrees * s);
        transform.localScale = baseScale * (1f + scale * s);
    }
}

namespace WarWagon.Engine;

/// <summary>
/// How a key eases into the next one: maps the linear progress between two keys (0 to 1) to
/// the blend of their values. Linear, stepped (hold the key's value until the next key),
/// quadratic ease in / out / in-out, or a cubic bezier from (0, 0) to (1, 1) through two
/// control points.
/// </summary>
internal readonly struct Curve
{
    private enum Shape : byte { Linear, Stepped, EaseIn, EaseOut, EaseInOut, Bezier }

    private const int BezierSolveSteps = 16;

    private readonly Shape shape;
    private readonly float x1, y1, x2, y2;

    private Curve(Shape shape, float x1 = 0, float y1 = 0, float x2 = 0, float y2 = 0)
    {
        this.shape = shape;
        this.x1 = x1;
        this.y1 = y1;
        this.x2 = x2;
        this.y2 = y2;
    }

    public static Curve linear => default;
    public static Curve stepped => new(Shape.Stepped);
    public static Curve easeIn => new(Shape.EaseIn);
    public static Curve easeOut => new(Shape.EaseOut);
    public static Curve easeInOut => new(Shape.EaseInOut);

    /// <summary>A cubic bezier through control points (x1, y1) and (x2, y2); x is clamped to [0, 1] so time never runs back.</summary>
    public static Curve Bezier(float x1, float y1, float x2, float y2) =>
        new(Shape.Bezier, Mathf.Clamp01(x1), y1, Mathf.Clamp01(x2), y2);

    /// <summary>The curve named in a skeleton file, or false for an unknown name.</summary>
    public static bool TryParse(string name, out Curve curve)
    {
        curve = name switch
        {
            "linear" => linear,
            "stepped" => stepped,
            "easeIn" => easeIn,
            "easeOut" => easeOut,
            "easeInOut" => easeInOut,
            _ => new Curve((Shape)255),
        };
        return (byte)curve.shape != 255;
    }

    /// <summary>The blend of the two keys' values at linear progress <paramref name="t"/> (0 to 1).</summary>
    public float Map(float t) => shape switch
    {
        Shape.Stepped => t < 1f ? 0f : 1f,
        Shape.EaseIn => t * t,
        Shape.EaseOut => 1f - (1f - t) * (1f - t),
        Shape.EaseInOut => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        Shape.Bezier => SolveBezier(t),
        _ => t,
    };

    // Finds the curve parameter whose x is t by bisection (x is monotonic), then returns its y.
    private float SolveBezier(float t)
    {
        float low = 0f, high = 1f, s = t;
        for (int i = 0; i < BezierSolveSteps; i++)
        {
            s = (low + high) * 0.5f;
            if (Cubic(x1, x2, s) < t) low = s; else high = s;
        }
        return Cubic(y1, y2, s);
    }

    private static float Cubic(float c1, float c2, float s)
    {
        float u = 1f - s;
        return 3f * u * u * s * c1 + 3f * u * s * s * c2 + s * s * s;
    }
}

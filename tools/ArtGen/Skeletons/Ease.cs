namespace WarWagon.ArtGen.Skeletons;

/// <summary>How a key eases into the next one; the names the skeleton format knows plus three cubic beziers.</summary>
public enum Ease
{
    Linear,
    /// <summary>Holds the key's value until the next key.</summary>
    Stepped,
    In,
    Out,
    InOut,
    /// <summary>Leaves fast and lands soft: strikes, shots and throws.</summary>
    Snap,
    /// <summary>Shoots a little past the next key and settles back: landings and pops.</summary>
    Overshoot,
    /// <summary>A slow start that gathers speed late: wind-ups.</summary>
    Gather,
}

public static class EaseJson
{
    /// <summary>The curve as the skeleton file writes it: a name or bezier control points; null for the default (linear).</summary>
    public static object? Curve(Ease ease) => ease switch
    {
        Ease.Linear => null,
        Ease.Stepped => "stepped",
        Ease.In => "easeIn",
        Ease.Out => "easeOut",
        Ease.InOut => "easeInOut",
        Ease.Snap => new[] { 0.1f, 0.8f, 0.3f, 1f },
        Ease.Overshoot => new[] { 0.3f, 1.45f, 0.6f, 1f },
        Ease.Gather => new[] { 0.6f, 0f, 0.9f, 0.6f },
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
    };
}

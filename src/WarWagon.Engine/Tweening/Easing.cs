namespace WarWagon.Engine;

/// <summary>
/// The easing curves: each maps linear progress t in [0, 1] to eased progress (0 at the start,
/// 1 at the end; <see cref="Ease.OutBack"/> goes past 1 on the way).
/// </summary>
public static class Easing
{
    /// <summary>The overshoot every tween starts with: the classic back-ease overshoot of about 10 %.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>
    /// Eased progress at <paramref name="t"/>.
    /// <para><paramref name="overshoot"/>: for <see cref="Ease.OutBack"/> how far the curve runs past the end;
    /// for <see cref="Ease.Flash"/> the number of passes, truncated to a whole number (at least one).</para>
    /// <para><paramref name="period"/>: only for <see cref="Ease.Flash"/>, in [−1, 1]; it bends every pass.
    /// 0 keeps each pass at constant speed, towards 1 each pass slows into its turning point, towards −1
    /// each pass leaves its turning point slowly.</para>
    /// <para>Flash: the value travels from start to end, back to start, to end again…, one pass per
    /// 1/n of the time for n passes. An odd n finishes at the end, an even n back at the start. With the
    /// defaults (overshoot 1.70158 → one pass, period 0) it is the same as <see cref="Ease.Linear"/>.</para>
    /// </summary>
    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot, float period = 0f) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        Ease.OutBack => OutBack(t, overshoot),
        Ease.Flash => Flash(t, overshoot, period),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
    };

    private static float OutBack(float t, float overshoot)
    {
        float u = t - 1f;
        return 1f + u * u * ((overshoot + 1f) * u + overshoot);
    }

    private static float Flash(float t, float overshoot, float period)
    {
        int passes = Math.Max(1, (int)MathF.Floor(overshoot));
        float scaled = Mathf.Clamp01(t) * passes;
        int pass = Math.Min((int)scaled, passes - 1);
        float bent = Bend(scaled - pass, Mathf.Clamp(period, -1f, 1f));
        return pass % 2 == 0 ? bent : 1f - bent;
    }

    /// <summary>Blends a pass between constant speed and slowing towards its end (bend &gt; 0) or its start (bend &lt; 0).</summary>
    private static float Bend(float u, float bend) => bend switch
    {
        > 0f => u + (u * (2f - u) - u) * bend,
        < 0f => u + (u * u - u) * -bend,
        _ => u,
    };
}

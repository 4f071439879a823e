using System.Numerics;

namespace WarWagon.Engine;

// The static entries: value tweens, sequences, delayed calls and killing by target.
public abstract partial class Tween
{
    /// <summary>Tweens a float from what <paramref name="getter"/> gives when the tween begins to <paramref name="end"/>.</summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Tweener<float>.Start(getter, setter, end, duration, Interpolate.Float);

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Tweener<Vector3>.Start(getter, setter, end, duration, Vector3.Lerp);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Tweener<Color>.Start(getter, setter, end, duration, Color.Lerp);

    /// <summary>An empty sequence to fill with Append, Join, Insert, AppendInterval and AppendCallback.</summary>
    public static WarWagon.Engine.Sequence Sequence() => WarWagon.Engine.Sequence.Start();

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds (game time unless set to real time).</summary>
    public static Tween DelayedCall(float delay, Action action) => Sequence().AppendInterval(delay).AppendCallback(action);

    /// <summary>Kills every tween whose target is <paramref name="target"/>, nested ones included. Returns how many were killed.</summary>
    public static int Kill(object target, bool complete = false) => World.current?.tweens.Kill(target, complete) ?? 0;
}

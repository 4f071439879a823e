using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The little celebration of a counter that has just gone up: the counter swells and settles back
/// (a scale punch) while a sparkle bursts over its icon, grows and fades. Another gain during the
/// pop starts it again. Driven here every frame, so a shower of coins allocates nothing.
/// </summary>
public class CounterPop : Behaviour
{
    /// <summary>How long one pop takes.</summary>
    public const float Seconds = 0.35f;
    /// <summary>How much larger the counter is at the peak of the punch.</summary>
    public const float Punch = 0.22f;

    /// <summary>What swells: the whole counter, icon and number.</summary>
    public Transform counter = null!;
    /// <summary>The sparkle over the icon, hidden between pops.</summary>
    public Image sparkle = null!;

    private float age = Seconds;

    public void Play()
    {
        age = 0f;
        sparkle.enabled = true;
        Show(0f);
    }

    protected override void OnDisable() => Stop();

    protected override void Update()
    {
        if (age >= Seconds) return;
        age += Time.deltaTime;
        if (age >= Seconds) Stop();
        else Show(age / Seconds);
    }

    private void Stop()
    {
        age = Seconds;
        counter.localScale = Vector3.One;
        sparkle.enabled = false;
    }

    // The punch rises fast and eases back over the pop (a half sine bent towards the start); the
    // sparkle grows from half size and fades out in the second half.
    private void Show(float t)
    {
        float swell = MathF.Sin(MathF.PI * MathF.Sqrt(t));
        counter.localScale = new Vector3(1f + Punch * swell, 1f + Punch * swell, 1f);
        float grow = 0.5f + 0.7f * Easing.Evaluate(Ease.OutQuad, t);
        sparkle.transform.localScale = new Vector3(grow, grow, 1f);
        sparkle.color = new Color(1f, 1f, 1f, t < 0.5f ? 1f : 2f * (1f - t));
    }
}

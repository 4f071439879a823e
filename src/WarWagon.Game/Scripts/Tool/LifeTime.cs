using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Switches a pooled object off <see cref="lifeTime"/> seconds of game time after each
/// activation, which returns it to its pool. The pending switch-off is dropped when the object
/// is deactivated earlier, so a quickly reused object lives its full time again instead of
/// being cut short by the call of its previous use.
/// </summary>
public class LifeTime : Behaviour
{
    /// <summary>Seconds of game time the object stays active (set on the template).</summary>
    public float lifeTime;

    private Action? deactivate;

    protected override void OnEnable()
    {
        deactivate ??= () => gameObject.SetActive(false);
        Invoke(deactivate, lifeTime);
    }

    protected override void OnDisable()
    {
        if (deactivate != null) CancelInvoke(deactivate);
    }
}

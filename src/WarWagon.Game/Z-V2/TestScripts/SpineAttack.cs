/*
 * Logs a skeleton's attack events, subscribing on start and unsubscribing on destroy, while Update
 * turns key presses into animations on track 0.
 */
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>Developer aid: A plays "attack", S the idle loop; each "Attack" event is logged.</summary>
public class SpineAttack : Behaviour
{
    public SkeletonAnimation skeletonAnimation = null!;

    protected override void Start() => skeletonAnimation.state.onEvent += HandleEvent;

    protected override void OnDestroy()
    {
        // The skeleton may be destroyed before this component, so its state is touched only while
        // it is alive.
        if (IsAlive(skeletonAnimation)) skeletonAnimation.state.onEvent -= HandleEvent;
    }

    private static void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        if (e.name == "Attack") Log.Info("已抓取到攻击事件");
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.A)) skeletonAnimation.state.SetAnimation(0, "attack", false);
        else if (Input.GetKeyDown(Key.S)) skeletonAnimation.state.SetAnimation(0, "idle", true);
    }
}

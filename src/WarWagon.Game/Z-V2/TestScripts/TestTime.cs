using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Developer aid for tuning the chest opening: while enabled the game is paused and the chest
/// idles; holding A plays the opening, letting go returns to the idle loop. The chest's skeleton
/// animates on real time, so it moves while the game stands still.
/// </summary>
public class TestTime : Behaviour
{
    public SkeletonGraphic chestSpine = null!;

    private const string Idle = "idle", Opening = "opening";

    protected override void OnEnable()
    {
        MainScene.Ins.PauseGame(true);
        chestSpine.useRealTime = true;
        chestSpine.state.SetAnimation(0, Idle, true);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.A)) chestSpine.state.SetAnimation(0, Opening, false);
        else if (Input.GetKeyUp(Key.A)) chestSpine.state.SetAnimation(0, Idle, true);
    }

    protected override void OnDisable() => MainScene.Ins.PauseGame(false);
}

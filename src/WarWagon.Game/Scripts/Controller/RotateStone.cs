using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Spins its object for ever: a quarter turn (clockwise for a positive <see cref="speed"/>) every
/// second times <see cref="speed"/>, at an even pace, restarting each loop.
/// </summary>
public class RotateStone : Behaviour
{
    public float speed = 1f;

    protected override void Start()
    {
        // The flash ease with its default overshoot makes one pass per loop, at constant speed.
        transform.RotateTo(new Vector3(0, 0, speed * -90f), 1f, RotateMode.Beyond360)
            .SetLoops(-1, LoopType.Restart)
            .SetEase(Ease.Flash);
    }
}

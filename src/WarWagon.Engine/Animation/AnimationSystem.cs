namespace WarWagon.Engine.Animation;

/// <summary>Advances every skeletal animation once per frame, after tweens. (Filled in by the animation work.)</summary>
public sealed class AnimationSystem
{
    internal void Tick(float gameDelta, float realDelta) { }
}

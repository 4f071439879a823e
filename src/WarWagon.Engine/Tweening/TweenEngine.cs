namespace WarWagon.Engine.Tweening;

/// <summary>Runs every live tween once per frame, after routines. (Filled in by the tweening work.)</summary>
public sealed class TweenEngine
{
    internal void Tick(float gameDelta, float realDelta) { }

    /// <summary>Stops every tween; with <paramref name="complete"/> they jump to their end first.</summary>
    public void KillAll(bool complete) { }
}

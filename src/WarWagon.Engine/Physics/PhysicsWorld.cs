namespace WarWagon.Engine.Physics;

/// <summary>The 2D physics of a world: fixed steps of game time, trigger events. (Filled in by the physics work.)</summary>
public sealed class PhysicsWorld : IDisposable
{
    internal PhysicsWorld(World world) { _ = world; }

    internal void Step(float gameDelta) { }

    public void Dispose() { }
}

using System.Numerics;

namespace WarWagon.Engine.Tests.Tweening;

/// <summary>A fresh world per test, stepped in frames of 1/60 s, disposed after the test.</summary>
public abstract class TweenWorld : IDisposable
{
    protected const float Frame = 1f / 60f;
    protected readonly World world = new();

    /// <summary>Runs whole frames covering <paramref name="seconds"/> of real time.</summary>
    protected void Step(float seconds)
    {
        int frames = (int)MathF.Round(seconds / Frame);
        for (int i = 0; i < frames; i++) world.Tick(Frame);
    }

    protected static Transform NewObject(string name = "Object") => new GameObject(name).transform;

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }
}

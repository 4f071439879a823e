using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The scene singleton base. <see cref="Ins"/> finds the first active object of type
/// T in the loaded scene when no live instance is recorded, and records it. On creation an
/// object that is not the recorded instance destroys its scene object (the first one found
/// wins). <see cref="GameHost"/> resets every recorded instance between sessions.
/// </summary>
public abstract class MonoSingleton<T> : Behaviour where T : MonoSingleton<T>
{
    /// <summary>The recorded instance, initially none.</summary>
    protected static T? instance;

    static MonoSingleton()
    {
        SingletonRegistry.Register(() => instance = null);
    }

    protected MonoSingleton()
    {
    }

    /// <summary>The scene's instance of T; null when the scene has none (callers do not check).</summary>
    public static T Ins
    {
        get
        {
            if (!EngineObject.IsAlive(instance))
                instance = EngineObject.FindFirstObjectOfType<T>();
            return instance!;
        }
    }

    /// <summary>Creation step: a duplicate (not the recorded instance) removes its scene object.</summary>
    protected override void Awake()
    {
        if (!ReferenceEquals(Ins, this))
            EngineObject.Destroy(gameObject);
    }
}

/// <summary>The reset hooks of every closed <see cref="MonoSingleton{T}"/> type, so a new session starts with none recorded.</summary>
internal static class SingletonRegistry
{
    private static readonly List<Action> Resets = new();

    internal static void Register(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    /// <summary>Forgets every recorded singleton instance.</summary>
    internal static void ResetAll()
    {
        lock (Resets)
            foreach (Action reset in Resets) reset();
    }
}

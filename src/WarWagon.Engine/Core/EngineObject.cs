namespace WarWagon.Engine;

/// <summary>
/// Base of everything that lives in the scene: game objects and their components.
/// Destruction is deferred to the end of the frame; a destroyed object stays a valid
/// reference but <see cref="IsAlive"/> says false, which is how code tells a dead target.
/// </summary>
public abstract class EngineObject
{
    internal bool destroyed;
    internal bool destroyPending;

    public abstract string name { get; set; }

    /// <summary>Not null and not destroyed.</summary>
    public static bool IsAlive(EngineObject? obj) => obj is not null && !obj.destroyed;

    /// <summary>Destroys a game object (with its children) or a single component at the end of the frame.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj is null || obj.destroyed || obj.destroyPending) return;
        obj.destroyPending = true;
        World.Require().QueueDestroy(obj);
    }

    /// <summary>Marks a root object to survive scene unloads.</summary>
    public static void DontDestroyOnLoad(GameObject gameObject) => gameObject.transform.root.gameObject.keepOnUnload = true;

    /// <summary>The first component of type T on an object active in the hierarchy, walking the scene in order.</summary>
    public static T? FindFirstObjectOfType<T>() where T : class => World.current?.FindFirst<T>();

    public override string ToString() => $"{name} ({GetType().Name})";
}

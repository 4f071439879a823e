using System.Collections.Concurrent;
using System.Reflection;

namespace WarWagon.Engine;

/// <summary>Which per-frame hooks a behaviour type overrides, so the world only calls the ones that do something.</summary>
internal readonly record struct LifecycleHooks(bool update, bool lateUpdate)
{
    private static readonly ConcurrentDictionary<Type, LifecycleHooks> cache = new();

    public static LifecycleHooks Of(Type type) => cache.GetOrAdd(type, static t => new LifecycleHooks(
        Overrides(t, nameof(Behaviour.Update)), Overrides(t, nameof(Behaviour.LateUpdate))));

    private static bool Overrides(Type type, string method)
    {
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return info != null && info.DeclaringType != typeof(Behaviour);
    }
}

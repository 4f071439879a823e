namespace WarWagon.Engine;

/// <summary>
/// A node of the scene: a name, a tag, a layer, an active flag, a transform and components.
/// An object is active in the hierarchy when it and all its parents are active; only then do
/// its behaviours get enabled, started and updated.
/// </summary>
public sealed class GameObject : EngineObject
{
    private string objectName;
    private bool activeSelfFlag = true;
    internal bool activeInHierarchyFlag;
    internal bool keepOnUnload;
    internal readonly List<Component> components = new(4);
    internal readonly World world;

    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        objectName = name;
        world = World.Require();
        transform = new Transform();
        transform.Attach(this);
        components.Add(transform);
        world.AddRoot(this);
        activeInHierarchyFlag = true;
        if (parent != null) transform.SetParent(parent, false);
    }

    public override string name { get => objectName; set => objectName = value; }
    public Transform transform { get; }
    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }
    public bool activeSelf => activeSelfFlag;
    public bool activeInHierarchy => activeInHierarchyFlag && !destroyed;
    public bool CompareTag(string value) => tag == value;

    public void SetActive(bool value)
    {
        if (activeSelfFlag == value || destroyed) return;
        activeSelfFlag = value;
        LayoutRebuilder.MarkDirty(transform.parent?.gameObject);
        RefreshHierarchyActivity();
    }

    /// <summary>Recomputes the cached hierarchy activity of this object and its subtree and fires enable/disable.</summary>
    internal void RefreshHierarchyActivity()
    {
        var parent = transform.parent;
        bool now = activeSelfFlag && (parent == null || parent.gameObject.activeInHierarchyFlag);
        if (now == activeInHierarchyFlag) return;
        activeInHierarchyFlag = now;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b) world.RefreshLiveness(b);
        var children = transform.children;
        for (int i = 0; i < children.Count; i++)
            children[i].gameObject.RefreshHierarchyActivity();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        if (destroyed) throw new InvalidOperationException($"Cannot add {typeof(T).Name} to destroyed object {name}.");
        if (typeof(T) == typeof(Transform)) throw new InvalidOperationException("An object has exactly one transform.");
        var component = new T();
        component.Attach(this);
        components.Add(component);
        if (component is Behaviour behaviour) world.OnBehaviourAdded(behaviour);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].destroyed) return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        var children = transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(includeInactive, results);
        return results;
    }

    /// <summary>Depth-first, self first; appends to <paramref name="results"/> so hot paths can reuse a list.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].destroyed) results.Add(match);
        var children = transform.children;
        for (int i = 0; i < children.Count; i++)
            children[i].gameObject.GetComponentsInChildren(includeInactive, results);
    }

    /// <summary>
    /// Cancels the delayed calls and stops the routines of every behaviour on this object and under
    /// it, and kills (without completing) every tween of theirs: what a pool does to an object it
    /// takes back, so nothing scheduled for its last life reaches its next one.
    /// </summary>
    public void StopScheduled()
    {
        StopScheduledBelow(world.scheduler);
        world.tweens.KillWithin(transform, complete: false);
    }

    private void StopScheduledBelow(Scheduler scheduler)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b) continue;
            scheduler.Cancel(b, null);
            scheduler.StopRoutines(b);
        }
        var children = transform.children;
        for (int i = 0; i < children.Count; i++) children[i].gameObject.StopScheduledBelow(scheduler);
    }

    internal void RemoveComponent(Component component) => components.Remove(component);
}

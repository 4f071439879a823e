namespace WarWagon.Engine;

/// <summary>Which tween targets a kill reaches: one object, or every part of an object tree.</summary>
internal readonly struct TargetMatch
{
    private readonly object? exact;
    private readonly Transform? root;

    private TargetMatch(object? exact, Transform? root)
    {
        this.exact = exact;
        this.root = root;
    }

    public static TargetMatch Object(object target) => new(target, null);

    /// <summary>The object of <paramref name="treeRoot"/> and everything under it, with their components.</summary>
    public static TargetMatch Tree(Transform treeRoot) => new(null, treeRoot);

    public bool Matches(object? target)
    {
        if (root == null) return ReferenceEquals(target, exact);
        var transform = target switch
        {
            Component component => component.destroyed ? null : component.transform,
            GameObject gameObject => gameObject.transform,
            _ => null,
        };
        for (var t = transform; t != null; t = t.parent)
            if (t == root) return true;
        return false;
    }
}

namespace WarWagon.Engine;

/// <summary>
/// A named factory for an object tree: what a scene editor would keep as a prefab. Each
/// instantiation builds a fresh tree; its behaviours wake up once the whole tree is built.
/// </summary>
public sealed class Template
{
    private readonly Func<Transform?, GameObject> build;

    /// <param name="name">The template's name, which copies also carry.</param>
    /// <param name="build">Builds the tree under the given parent (which may be null).</param>
    public Template(string name, Func<Transform?, GameObject> build)
    {
        this.name = name;
        this.build = build;
    }

    public string name { get; }

    /// <summary>A new copy under <paramref name="parent"/>, at local position zero with no local rotation.</summary>
    public GameObject Instantiate(Transform? parent = null)
    {
        var world = World.Require();
        using (world.Build())
        {
            var go = build(parent);
            go.name = name;
            if (go.transform.parent != parent) go.transform.SetParent(parent, false);
            return go;
        }
    }

    public override string ToString() => name;
}

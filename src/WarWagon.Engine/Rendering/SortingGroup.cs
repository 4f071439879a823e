namespace WarWagon.Engine;

/// <summary>
/// Makes every world renderer below this object sort as one unit: against everything else the
/// group takes the place of its renderers with its own layer, order and depth, and inside the group
/// the renderers keep their usual order. Only the outermost enabled group counts; screen-space
/// renderers ignore groups.
/// </summary>
public sealed class SortingGroup : Behaviour
{
    internal int sortSequence;

    public string sortingLayerName { get; set; } = SortingLayers.Default;
    public int sortingOrder { get; set; }

    protected internal override void OnEnable() => gameObject.world.rendering.AddGroup(this);
    protected internal override void OnDisable() => gameObject.world.rendering.RemoveGroup(this);
}

namespace WarWagon.Engine;

/// <summary>Which pairs of the 32 layers collide; all of them until the scene says otherwise.</summary>
internal sealed class LayerCollisionMatrix
{
    private readonly int[] masks = Enumerable.Repeat(~0, Layers.Count).ToArray();

    /// <summary>Grows with every change, so colliders can tell their library filter is out of date.</summary>
    public int version { get; private set; }

    public int MaskOf(int layer) => masks[layer];
    public bool Collide(int a, int b) => (masks[a] & (1 << b)) != 0;

    public void SetIgnore(int a, int b, bool ignore)
    {
        Layers.Validate(a);
        Layers.Validate(b);
        if (ignore)
        {
            masks[a] &= ~(1 << b);
            masks[b] &= ~(1 << a);
        }
        else
        {
            masks[a] |= 1 << b;
            masks[b] |= 1 << a;
        }
        version++;
    }
}

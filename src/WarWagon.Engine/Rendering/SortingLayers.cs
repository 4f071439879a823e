namespace WarWagon.Engine;

/// <summary>Named sorting layers in draw order; the scene declares them once at build time.</summary>
public static class SortingLayers
{
    public const string Default = "Default";
    private static readonly List<string> order = new() { Default };

    /// <summary>Replaces the layer order (back to front). "Default" is added first when missing.</summary>
    public static void Define(params string[] layersBackToFront)
    {
        order.Clear();
        if (Array.IndexOf(layersBackToFront, Default) < 0) order.Add(Default);
        order.AddRange(layersBackToFront);
    }

    /// <summary>Position of a layer in the draw order; unknown layers draw with Default.</summary>
    public static int IndexOf(string layer)
    {
        int i = order.IndexOf(layer);
        return i < 0 ? order.IndexOf(Default) : i;
    }

    internal static void Reset() => Define(Default);
}

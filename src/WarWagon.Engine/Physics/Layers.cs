namespace WarWagon.Engine;

/// <summary>
/// The names of the 32 physics layers (<see cref="GameObject.layer"/> is the index). The scene
/// names its layers once with <see cref="Define"/>; "Default" (0) and "Ignore Raycast" (2) are named from the start.
/// The names are the running scene's: they are cleared when its world ends.
/// </summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int IgnoreRaycast = 2;

    internal static readonly string[] names = new string[Count];

    static Layers() => Reset();

    internal static void Reset()
    {
        Array.Fill(names, "");
        names[Default] = "Default";
        names[IgnoreRaycast] = "Ignore Raycast";
    }

    public static void Define(int index, string name)
    {
        Validate(index);
        ArgumentException.ThrowIfNullOrEmpty(name);
        int existing = Array.IndexOf(names, name);
        if (existing >= 0 && existing != index) throw new ArgumentException($"Layer \"{name}\" is already layer {existing}.", nameof(name));
        names[index] = name;
    }

    internal static void Validate(int layer)
    {
        if ((uint)layer >= Count) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are numbered 0 to 31.");
    }
}

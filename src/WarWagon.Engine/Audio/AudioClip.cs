namespace WarWagon.Engine;

/// <summary>
/// A sound file. The engine only knows its name and file; the backend decodes it on first play
/// and keeps its own handle in <see cref="nativeHandle"/>.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, string path)
    {
        this.name = name;
        this.path = path;
    }

    public string name { get; }

    /// <summary>The WAV or OGG file.</summary>
    public string path { get; }

    /// <summary>The backend's decoded sound.</summary>
    public object? nativeHandle { get; set; }

    public override string ToString() => name;
}

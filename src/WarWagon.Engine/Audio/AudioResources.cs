namespace WarWagon.Engine;

/// <summary>
/// Sound resources by path below <see cref="Resources.root"/>, without extension:
/// "Sounds/Click" is Sounds/Click.wav, or else Sounds/Click.ogg. One clip per file.
/// </summary>
public static class AudioResources
{
    private static readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    /// <summary>The clip at a path, or null when there is no such sound.</summary>
    public static AudioClip? Load(string path)
    {
        var file = Resources.Locate(path, ".wav", ".ogg");
        if (file == null) return null;
        if (!clips.TryGetValue(file, out var clip))
        {
            clip = new AudioClip(path[(path.LastIndexOf('/') + 1)..], file);
            clips[file] = clip;
        }
        return clip;
    }
}

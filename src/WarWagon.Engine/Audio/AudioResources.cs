namespace WarWagon.Engine;

/// <summary>
/// Sound resources by path below <see cref="Resources.root"/>, without extension:
/// "Sounds/Click" is Sounds/Click.wav, or else Sounds/Click.ogg. One clip per file. A missing
/// sound logs one error naming its path and plays as silence (no clip).
/// </summary>
public static class AudioResources
{
    private static readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private static readonly HashSet<string> missing = new(StringComparer.Ordinal);

    /// <summary>The clip at a path, or null when there is no such sound.</summary>
    public static AudioClip? Load(string path)
    {
        var file = Resources.Locate(path, ".wav", ".ogg");
        if (file == null)
        {
            if (missing.Add(Path.Combine(Resources.root, path)))
                Log.Error($"Sound missing: {path}.wav or .ogg under {Resources.root}; it stays silent.");
            return null;
        }
        if (!clips.TryGetValue(file, out var clip))
        {
            clip = new AudioClip(path[(path.LastIndexOf('/') + 1)..], file);
            clips[file] = clip;
        }
        return clip;
    }
}

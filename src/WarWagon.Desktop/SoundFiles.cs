using Microsoft.Xna.Framework.Audio;
using NVorbis;
using WarWagon.Engine;

namespace WarWagon.Desktop;

/// <summary>
/// Decodes a clip's file into a sound effect on first use and keeps it in the clip's
/// <see cref="AudioClip.nativeHandle"/>. WAV loads through MonoGame; OGG Vorbis is decoded to
/// 16-bit PCM with NVorbis (MonoGame's own Vorbis decoder). A file that cannot be decoded logs
/// one error naming it, and the clip stays silent.
/// </summary>
internal static class SoundFiles
{
    // Kept as the handle of a clip that could not be decoded, so it is tried only once.
    private static readonly object Undecodable = new();

    /// <summary>The clip's sound; null for a clip whose file cannot be decoded.</summary>
    public static SoundEffect? Load(AudioClip clip)
    {
        if (clip.nativeHandle is SoundEffect cached) return cached;
        if (clip.nativeHandle == Undecodable) return null;
        try
        {
            var effect = clip.path.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase) ? DecodeOgg(clip.path) : LoadWav(clip.path);
            clip.nativeHandle = effect;
            return effect;
        }
        // Both decoders throw plain exceptions of several kinds for a damaged file.
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"Sound {clip.path} cannot be decoded ({e.Message}); it stays silent.");
            clip.nativeHandle = Undecodable;
            return null;
        }
    }

    private static SoundEffect LoadWav(string file)
    {
        using var stream = File.OpenRead(file);
        return SoundEffect.FromStream(stream);
    }

    private static SoundEffect DecodeOgg(string file)
    {
        using var vorbis = new VorbisReader(file);
        var samples = new float[vorbis.TotalSamples * vorbis.Channels];
        int count = vorbis.ReadSamples(samples, 0, samples.Length);
        var pcm = new byte[count * 2];
        for (int i = 0; i < count; i++)
        {
            short s = (short)Math.Clamp(MathF.Round(samples[i] * short.MaxValue), short.MinValue, short.MaxValue);
            pcm[2 * i] = (byte)s;
            pcm[2 * i + 1] = (byte)(s >> 8);
        }
        return new SoundEffect(pcm, vorbis.SampleRate, vorbis.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
    }
}

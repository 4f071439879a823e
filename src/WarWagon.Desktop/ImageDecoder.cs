using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;

namespace WarWagon.Desktop;

/// <summary>
/// Decodes sprite files to premultiplied RGBA off the drawing thread. Each file is decoded once,
/// by whoever asks first: background threads walk every sprite from the moment the window is
/// being made (<see cref="DecodeInBackground"/>), the first frame waits only for the textures it
/// draws, decoding those not reached yet in parallel (<see cref="DecodeAll"/>), and a texture first
/// drawn in the middle of a fight is ready to upload. <see cref="Take"/> hands the pixels over
/// once and forgets them.
/// </summary>
internal sealed class ImageDecoder
{
    private readonly ConcurrentDictionary<string, Lazy<DecodedImage>> images = new();
    // Files whose pixels went to the GPU: the background walk skips them.
    private readonly ConcurrentDictionary<string, bool> taken = new();

    /// <summary>Decodes <paramref name="files"/> at once, spread over the cores.</summary>
    public void DecodeAll(IReadOnlyCollection<string> files) =>
        Parallel.ForEach(files, file => _ = Entry(file).Value);

    /// <summary>Starts decoding <paramref name="files"/>, roughly in order, on half the cores, leaving the rest to the game.</summary>
    public void DecodeInBackground(IReadOnlyList<string> files)
    {
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Task.Run(() => Parallel.ForEach(files, parallel, file =>
        {
            if (!taken.ContainsKey(file)) _ = Entry(file).Value;
        }));
    }

    /// <summary>The pixels of <paramref name="file"/>, decoded now if no one has yet.</summary>
    public DecodedImage Take(string file)
    {
        var image = Entry(file).Value;
        taken[file] = true;
        images.TryRemove(file, out _);
        return image;
    }

    private Lazy<DecodedImage> Entry(string file) =>
        images.GetOrAdd(file, f => new Lazy<DecodedImage>(() => Decode(f), LazyThreadSafetyMode.ExecutionAndPublication));

    private static DecodedImage Decode(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            var result = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
            DefaultColorProcessors.PremultiplyAlpha(result.Data);
            return new DecodedImage(result.Width, result.Height, result.Data, null);
        }
        // The decoder throws plain exceptions of several kinds for a damaged file.
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return new DecodedImage(0, 0, null, e.Message);
        }
    }
}

/// <summary>A decoded image: its premultiplied RGBA pixels, or why there are none.</summary>
internal sealed record DecodedImage(int width, int height, byte[]? pixels, string? fault);

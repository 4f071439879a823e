/*
 * Computes the sizes from the sample count first, so the header and samples go out in one forward
 * pass.
 */
using System.Text;

namespace SoundGen.Audio;

/// <summary>Writes a clip as a 16-bit PCM mono WAV file (RIFF header, fmt chunk, data chunk).</summary>
public static class WavWriter
{
    /// <summary>
    /// The short type makes BinaryWriter emit two bytes per field; int would shift the rest of the
    /// header.
    /// </summary>
    private const short BitsPerSample = 16, Channels = 1, PcmFormat = 1;

    public static void Write(string path, Sound sound)
    {
        int blockAlign = Channels * BitsPerSample / 8;
        int dataLength = sound.Samples.Length * blockAlign;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        // Counts the bytes after this field: 36 of header plus the data, so 100 samples give 236.
        writer.Write(36 + dataLength);
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(16);
        writer.Write(PcmFormat);
        writer.Write(Channels);
        writer.Write(sound.SampleRate);
        writer.Write(sound.SampleRate * blockAlign);
        writer.Write((short)blockAlign);
        writer.Write(BitsPerSample);
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(dataLength);
        // Clamping makes samples beyond full scale saturate instead of wrapping; 1.0 becomes
        // 32767.
        foreach (double sample in sound.Samples)
            writer.Write((short)Math.Clamp(Math.Round(sample * short.MaxValue), short.MinValue, short.MaxValue));
    }
}

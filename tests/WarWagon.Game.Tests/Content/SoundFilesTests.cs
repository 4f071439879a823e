/*
 * Checks each shipped sound clip against a table row giving its sample rate, length range and
 * whether it loops. PcmWave.Read parses the file and throws InvalidDataException at the first
 * format fault, so a malformed clip fails before any assertion on its sound. The test then judges
 * length, loudness and, for one-shot clips, quiet ends from the decoded samples.
 */
using System.Buffers.Binary;
using System.Text;

namespace WarWagon.Game.Tests.Content;

/// <summary>The format facts of a RIFF/WAVE file with a PCM fmt chunk, read strictly.</summary>
internal sealed record PcmWave(int Channels, int SampleRate, int BitsPerSample, short[] Samples)
{
    /// <summary>
    /// Samples interleaves the channels, hence the division by both: 22050 mono samples at 44100 Hz
    /// last 0.5 s.
    /// </summary>
    public double Seconds => Samples.Length / (double)(Channels * SampleRate);
    /// <summary>
    /// Widened to int because Math.Abs throws on the short -32768, which here gives exactly 1.0.
    /// Max throws when there are no samples.
    /// </summary>
    public double Peak => Samples.Max(s => Math.Abs((int)s)) / 32768.0;

    public static PcmWave Read(byte[] file)
    {
        Require(file.Length >= 12 && Tag(file, 0) == "RIFF" && Tag(file, 8) == "WAVE", "no RIFF/WAVE header");
        // The RIFF size leaves out the 8 bytes of the tag and the size field itself.
        Require(I32(file, 4) == file.Length - 8, "the RIFF size does not match the file length");
        (int channels, int rate, int bits)? format = null;
        // Walks the chunks in file order, passing over unknown ones, and stops when fewer than 8
        // bytes remain for a header.
        for (int at = 12; at + 8 <= file.Length;)
        {
            string id = Tag(file, at);
            int size = I32(file, at + 4), body = at + 8;
            // Sizes are read as signed, and a negative one would send the walk backwards.
            Require(size >= 0 && body + size <= file.Length, $"the '{id}' chunk runs past the end of the file");
            if (id == "fmt ")
            {
                // Format code 1 is PCM, whose fields take 16 bytes; a longer chunk is accepted and
                // the rest ignored.
                Require(size >= 16 && U16(file, body) == 1, "the fmt chunk is not plain PCM");
                int channels = U16(file, body + 2), rate = I32(file, body + 4), bits = U16(file, body + 14);
                // Bytes per frame: 16-bit mono gives 1 * 16 / 8 = 2, so at 44100 Hz the byte rate
                // must be 88200.
                int blockAlign = channels * bits / 8;
                Require(U16(file, body + 12) == blockAlign && I32(file, body + 8) == rate * blockAlign,
                    "the fmt chunk's block align or byte rate disagree with its channels, rate and bits");
                format = (channels, rate, bits);
            }
            else if (id == "data")
            {
                // The pattern also fails on null, so fmt has to come before data and the format
                // can be used below without another check.
                Require(format is { bits: 16 }, "no 16-bit fmt chunk before the data");
                Require(size % (2 * format!.Value.channels) == 0, "the data is not a whole number of frames");
                var samples = new short[size / 2];
                for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(body + 2 * i));
                // The first data chunk ends the reading; chunks after it are not examined.
                return new PcmWave(format.Value.channels, format.Value.rate, format.Value.bits, samples);
            }
            // Chunks are padded to an even length that their size does not count: a size of 5
            // advances by 6.
            at = body + size + (size & 1);
        }
        throw new InvalidDataException("no data chunk");
    }

    private static void Require(bool condition, string fault)
    {
        if (!condition) throw new InvalidDataException(fault);
    }

    private static string Tag(byte[] b, int at) => Encoding.ASCII.GetString(b, at, 4);
    private static int U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(at));
    private static int I32(byte[] b, int at) => BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(at));
}

public class SoundFilesTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Resources", "Sounds");
    private const string Rebuild = "rerun dotnet run --project tools/SoundGen -- src/WarWagon.Game/Resources/Sounds";
    private const bool Loop = true, OneShot = false;

    /// <summary>
    /// Columns: file name without extension, sample rate, shortest and longest length in seconds,
    /// and whether the clip loops.
    /// </summary>
    public static TheoryData<string, int, double, double, bool> Clips => new()
    {
        { "Click", 44100, 0.03, 0.1, OneShot },
        { "Coin", 44100, 0.15, 0.4, OneShot },
        { "BuyBox", 44100, 0.2, 0.8, OneShot },
        { "Upgrade", 44100, 0.3, 1.2, OneShot },
        { "Error", 44100, 0.15, 0.5, OneShot },
        { "Shoot", 44100, 0.1, 0.4, OneShot },
        { "Arrow", 44100, 0.15, 0.6, OneShot },
        { "Fireball", 44100, 0.3, 1.2, OneShot },
        { "RockThrow", 44100, 0.2, 0.7, OneShot },
        { "Hit", 44100, 0.08, 0.3, OneShot },
        { "CritHit", 44100, 0.2, 0.8, OneShot },
        { "EnemyDie", 44100, 0.2, 0.8, OneShot },
        { "BoxHit", 44100, 0.08, 0.4, OneShot },
        { "BoxBreak", 44100, 0.3, 1.2, OneShot },
        { "Explosion", 44100, 0.8, 2.5, OneShot },
        { "TowerFall", 44100, 1.2, 3.5, OneShot },
        { "LevelUp", 44100, 0.5, 1.8, OneShot },
        { "SkillPick", 44100, 0.3, 1.2, OneShot },
        { "ChestOpen", 44100, 0.5, 1.8, OneShot },
        { "Win", 44100, 1, 3.5, OneShot },
        { "Lose", 44100, 1, 3.5, OneShot },
        { "Music", 22050, 30, 60, Loop },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void ClipIsAnAudibleMono16BitWaveOfItsLength(string name, int sampleRate, double minSeconds, double maxSeconds, bool loops)
    {
        string path = Path.Combine(Folder, name + ".wav");
        Assert.True(File.Exists(path), $"missing {path}; {Rebuild}");
        var wave = PcmWave.Read(File.ReadAllBytes(path));

        Assert.Equal((1, sampleRate, 16), (wave.Channels, wave.SampleRate, wave.BitsPerSample));
        // Comes before the peak check: every minimum is above zero, so a clip without samples
        // fails here and never reaches Max.
        Assert.InRange(wave.Seconds, minSeconds, maxSeconds);
        Assert.InRange(wave.Peak, 0.5, 0.99); // loud enough to hear, short of clipping
        // A jump from or to silence is heard as a click. The limit of 100 is about 0.3% of full
        // scale. A loop runs from its end into its start, so it is exempt.
        if (!loops)
            Assert.True(Math.Abs((int)wave.Samples[0]) < 100 && Math.Abs((int)wave.Samples[^1]) < 100,
                $"{name} starts or ends away from silence and would click");
    }
}

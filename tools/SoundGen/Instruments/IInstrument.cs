using SoundGen.Audio;

namespace SoundGen.Instruments;

public interface IInstrument
{
    /// <summary>One note held for <paramref name="seconds"/> at <paramref name="velocity"/> (0 to 1);
    /// the clip includes the release tail. Drums ignore the frequency.</summary>
    Sound Play(double frequency, double seconds, double velocity);
}

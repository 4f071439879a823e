namespace SoundGen.Audio;

/// <summary>The last step of every one-shot effect: short fades against clicks, then the peak at −1 dBFS.</summary>
public static class Mastering
{
    public const double PeakDecibels = -1;

    public static Sound FinishOneShot(Sound sound) => sound.FadeEdges(0.002, 0.012).NormalisePeak(PeakDecibels);
}

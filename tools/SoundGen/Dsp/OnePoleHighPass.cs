namespace SoundGen.Dsp;

/// <summary>A gentle 6 dB/octave high-pass: the input less its low-passed part.</summary>
public sealed class OnePoleHighPass(int sampleRate)
{
    private readonly OnePoleLowPass _lowPass = new(sampleRate);

    public double Process(double input, double cutoff) => input - _lowPass.Process(input, cutoff);
}

namespace SoundGen.Dsp;

/// <summary>An echo: the input comes back after a fixed time, each repeat softer and darker.</summary>
public sealed class FeedbackDelay(int sampleRate, double seconds, double feedback, double damping = 4000)
{
    private readonly double[] _line = new double[Math.Max(1, (int)Math.Round(seconds * sampleRate))];
    private readonly OnePoleLowPass _tone = new(sampleRate);
    private int _position;

    /// <summary>Returns the echoes only (no dry signal).</summary>
    public double Process(double input)
    {
        double echo = _line[_position];
        _line[_position] = input + feedback * _tone.Process(echo, damping);
        _position = (_position + 1) % _line.Length;
        return echo;
    }
}

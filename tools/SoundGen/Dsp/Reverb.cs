namespace SoundGen.Dsp;

/// <summary>A small room: parallel damped comb filters into series all-pass diffusers (Schroeder's design).</summary>
public sealed class Reverb
{
    // Mutually prime delay lengths, in samples at 44.1 kHz, so the echoes do not pile up on one pitch.
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491];
    private static readonly int[] AllPassLengths = [556, 441, 341];

    private readonly DampedComb[] _combs;
    private readonly AllPass[] _allPasses;

    /// <param name="roomSize">Comb feedback, 0.7 (small) to 0.9 (large).</param>
    /// <param name="damping">Share of the high end lost on each reflection, 0 to 1.</param>
    public Reverb(int sampleRate, double roomSize, double damping)
    {
        double scale = sampleRate / 44100.0;
        _combs = CombLengths.Select(n => new DampedComb(Scaled(n, scale), roomSize, damping)).ToArray();
        _allPasses = AllPassLengths.Select(n => new AllPass(Scaled(n, scale))).ToArray();
    }

    /// <summary>Returns the reverberation only (no dry signal).</summary>
    public double Process(double input)
    {
        double sum = 0;
        foreach (var comb in _combs) sum += comb.Process(input);
        double wet = sum / _combs.Length;
        foreach (var allPass in _allPasses) wet = allPass.Process(wet);
        return wet;
    }

    private static int Scaled(int length, double scale) => Math.Max(1, (int)Math.Round(length * scale));

    private sealed class DampedComb(int length, double feedback, double damping)
    {
        private readonly double[] _line = new double[length];
        private double _filtered;
        private int _position;

        public double Process(double input)
        {
            double output = _line[_position];
            _filtered = output * (1 - damping) + _filtered * damping;
            _line[_position] = input + _filtered * feedback;
            _position = (_position + 1) % _line.Length;
            return output;
        }
    }

    private sealed class AllPass(int length)
    {
        private const double Gain = 0.5;
        private readonly double[] _line = new double[length];
        private int _position;

        public double Process(double input)
        {
            double delayed = _line[_position];
            _line[_position] = input + delayed * Gain;
            _position = (_position + 1) % _line.Length;
            return delayed - input * Gain;
        }
    }
}

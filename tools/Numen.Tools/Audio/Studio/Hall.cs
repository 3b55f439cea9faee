/*
 * Turns a mono signal into a stereo echo, one sample per call. The input loses its rumble, waits
 * in a short delay, is smeared by the scatter delays and then enters the walls, whose dulled
 * outputs are mixed and pushed back in. Only the echo is returned, so the caller adds it to the
 * dry sound. The delays remember what went before, so a Hall belongs to one signal.
 */
namespace Numen.Tools.Audio.Studio;

/// <summary>Reverb: the smeared sound circles through eight delays that feed each other and dull it on every pass.</summary>
internal sealed class Hall
{
    private const double Diffusion = 0.65;
    private const double Brightness = 0.55;
    private const double FirstEchoSeconds = 0.022;
    private const double LowestEcho = 140;

    // Primes, in samples, so that the echoes never fall into step.
    private static readonly int[] WallDelays = [1559, 1907, 2269, 2687, 3119, 3631, 4159, 4787];
    private static readonly int[] ScatterDelays = [149, 223, 389, 563];

    private readonly Delay _firstEcho = new(Signal.Samples(FirstEchoSeconds));
    private readonly Filter _rumble = Filter.HighPass(LowestEcho);
    private readonly Delay[] _scatter = [.. ScatterDelays.Select(length => new Delay(length))];
    private readonly Delay[] _walls = [.. WallDelays.Select(length => new Delay(length))];
    private readonly double[] _dulled = new double[WallDelays.Length];
    /// <summary>
    /// What survives one trip through each wall. A delay a tenth as long as the decay keeps 0.001
    /// to the power 0.1, about half. Longer walls lose more per trip, so all fade at the same pace.
    /// </summary>
    private readonly double[] _losses;

    /// <param name="seconds">How long the echo takes to fall by 60 decibels.</param>
    public Hall(double seconds) =>
        _losses = [.. WallDelays.Select(length => Math.Pow(0.001, length / (seconds * Signal.Rate)))];

    public (double Left, double Right) Next(double input)
    {
        double sound = _firstEcho.Output;
        _firstEcho.Push(_rumble.Next(input));
        foreach (var scatter in _scatter)
        {
            // An all-pass step: the same factor feeds back and is subtracted, which spreads the
            // sound in time but leaves the strength of each frequency alone. Output must be read
            // before Push, which overwrites it.
            double inner = sound + Diffusion * scatter.Output;
            sound = scatter.Output - Diffusion * inner;
            scatter.Push(inner);
        }

        double shared = 0;
        for (int i = 0; i < _walls.Length; i++)
        {
            _dulled[i] += Brightness * (_walls[i].Output * _losses[i] - _dulled[i]);
            // Taking twice the mean from each wall mixes them without changing their total energy,
            // so only the losses and the dulling make the echo fade.
            shared += _dulled[i] * 2 / _walls.Length;
        }

        // A second loop, because each push needs the sum over all the walls.
        for (int i = 0; i < _walls.Length; i++)
            _walls[i].Push(_dulled[(i + 3) % _walls.Length] - shared + (i % 3 == 0 ? -sound : sound));

        return ((_dulled[0] - _dulled[2] + _dulled[5] - _dulled[7]) / 4, (_dulled[1] - _dulled[3] + _dulled[4] - _dulled[6]) / 4);
    }

    /// <summary>
    /// A ring in which _position marks the oldest sample, so Output is what was pushed length steps
    /// ago, and silence until then.
    /// </summary>
    private sealed class Delay(int length)
    {
        private readonly double[] _samples = new double[length];
        private int _position;

        public double Output => _samples[_position];

        public void Push(double sample)
        {
            _samples[_position] = sample;
            _position = (_position + 1) % length;
        }
    }
}

/*
 * Splits a signal into low, band and high parts in one step, and returns the part that its factory
 * method chose. Tune turns a frequency into the gain that Next works with. The state in _band and
 * _low carries over between samples, so each signal needs its own filter and must be fed in order.
 */
namespace Numen.Tools.Audio.Studio;

/// <summary>A two-pole filter, fed one sample at a time.</summary>
internal sealed class Filter
{
    private const double Flat = 0.7071;

    private readonly Kind _kind;
    private readonly double _damping;
    private double _gain;
    private double _band;
    private double _low;

    private Filter(Kind kind, double frequency, double sharpness)
    {
        _kind = kind;
        _damping = 1 / sharpness;
        Tune(frequency);
    }

    private enum Kind { Low, Band, High }

    public static Filter LowPass(double frequency) => new(Kind.Low, frequency, Flat);

    public static Filter HighPass(double frequency) => new(Kind.High, frequency, Flat);

    public static Filter BandPass(double frequency, double sharpness) => new(Kind.Band, frequency, sharpness);

    /// <summary>
    /// The frequency must stay below half the sample rate, where the tangent runs off to infinity.
    /// </summary>
    public void Tune(double frequency) => _gain = Math.Tan(Math.PI * frequency / Signal.Rate);

    public double Next(double input)
    {
        // Solved for high first, because band and low of this same sample both depend on it.
        double high = (input - (_damping + _gain) * _band - _low) / (1 + _gain * (_damping + _gain));
        double band = _gain * high + _band;
        double low = _gain * band + _low;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        // At the tuned frequency the band is sharpness times the input; the damping, its inverse,
        // brings that back to 1.
        return _kind switch { Kind.Low => low, Kind.Band => band * _damping, _ => high };
    }
}

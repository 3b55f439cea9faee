using Numen.Engine.Audio;

namespace Numen.Tools.Audio.Studio;

/// <summary>The small pieces from which the instruments are made. A signal is an array of mono samples.</summary>
internal static class Signal
{
    public const int Rate = Mixer.SampleRate;

    private const double Inaudible = 1e-4;
    private const double HighestPartial = 12_000;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float[] Silence(double seconds) => new float[Samples(seconds)];

    public static double Between(this Random random, double low, double high) => low + (high - low) * random.NextDouble();

    /// <summary>Rises from 0 to 1 without a corner as <paramref name="x"/> does.</summary>
    public static double Ease(double x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x);

    /// <summary>Adds one mode of a struck body: a sine that falls to 1/e in <paramref name="decay"/> seconds.</summary>
    public static float[] Ring(this float[] signal, double frequency, double amplitude, double decay)
    {
        if (frequency > HighestPartial || Math.Abs(amplitude) < Inaudible)
            return signal;

        int length = Math.Min(signal.Length, Samples(decay * Math.Log(Math.Abs(amplitude) / Inaudible)));
        var step = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * frequency / Rate);
        var phasor = new Complex(amplitude, 0);
        for (int i = 0; i < length; i++, phasor *= step)
            signal[i] += (float)phasor.Imaginary;
        return signal;
    }

    /// <summary>Adds the touch of a finger or a beater: a band of noise that dies at once.</summary>
    public static float[] Touch(this float[] signal, Random random, double frequency, double amplitude, double decay)
    {
        var band = Filter.BandPass(frequency, sharpness: 1.2);
        var soften = Filter.LowPass(frequency * 2.5);
        int length = Math.Min(signal.Length, Samples(decay * 10));
        for (int i = 0; i < length; i++)
            signal[i] += (float)(soften.Next(band.Next(random.Between(-1, 1))) * amplitude * Math.Exp(-i / (decay * Rate)));
        return signal;
    }

    /// <summary>Rounds both ends, so that the signal neither starts nor stops with a click.</summary>
    public static float[] Fade(this float[] signal, double attack, double release)
    {
        for (int i = 0; i < signal.Length; i++)
            signal[i] *= (float)(Ease(i / (attack * Rate)) * Ease((signal.Length - 1 - i) / (release * Rate)));
        return signal;
    }
}

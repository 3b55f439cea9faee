using Numen.Tools.Audio.Studio;

namespace Numen.Tools.Audio.Instruments;

/// <summary>Whatever is struck, shaken or dropped.</summary>
internal static class Percussion
{
    // The modes of a round skin, as multiples of the lowest.
    private static readonly double[] SkinModes = [1, 1.593, 2.136, 2.296, 2.653, 2.918, 3.501, 4.06];

    private static readonly (double Ratio, double Amplitude, double Life)[] BellModes =
        [(1, 1, 1), (2, 0.28, 0.6), (2.76, 0.16, 0.35), (4.07, 0.07, 0.2), (5.4, 0.04, 0.12)];

    /// <summary>The frame drum's open stroke. The skin is stretched by the blow, so its note sinks as it dies.</summary>
    public static float[] DrumCentre(Random random, double frequency)
    {
        var signal = Signal.Silence(1.3);
        double phase = 0;
        for (int i = 0; i < signal.Length; i++)
        {
            double time = (double)i / Signal.Rate;
            phase += Math.Tau * frequency * (1 + 0.3 * Math.Exp(-time / 0.03)) / Signal.Rate;
            signal[i] = (float)(Math.Sin(phase) * Math.Exp(-time / 0.2));
        }

        for (int n = 1; n < SkinModes.Length; n++)
            signal.Ring(frequency * SkinModes[n], random.Between(0.4, 0.7) / n, decay: 0.15 / Math.Sqrt(n));
        return signal.Touch(random, frequency: 450, amplitude: 0.9, decay: 0.014).Fade(attack: 0.003, release: 0.4);
    }

    /// <summary>A finger at the frame drum's edge, where only the higher modes speak.</summary>
    public static float[] DrumEdge(Random random, double frequency)
    {
        var signal = Signal.Silence(0.4);
        foreach (double mode in SkinModes)
            signal.Ring(frequency * 3 * mode * random.Between(0.99, 1.01), random.Between(0.2, 0.4) / mode, decay: 0.05 / mode);
        return signal.Touch(random, frequency: 1700, amplitude: 0.7, decay: 0.012).Fade(attack: 0.002, release: 0.1);
    }

    /// <summary>A small bronze bell.</summary>
    public static float[] Bell(double frequency, double decay)
    {
        var signal = Signal.Silence(decay * 5);
        foreach (var (ratio, amplitude, life) in BellModes)
        {
            // No casting is quite round, so every mode beats against a twin.
            signal.Ring(frequency * ratio, amplitude * 0.7, decay * life);
            signal.Ring(frequency * ratio + 1.7 * ratio, amplitude * 0.3, decay * life);
        }

        return signal.Fade(attack: 0.003, release: decay * 2);
    }

    /// <summary>A drop of water: a short note that bends up to its pitch.</summary>
    public static float[] Drop(double frequency)
    {
        var signal = Signal.Silence(0.25);
        double phase = 0;
        for (int i = 0; i < signal.Length; i++)
        {
            double time = (double)i / Signal.Rate;
            phase += Math.Tau * frequency * (1 - 0.55 * Math.Exp(-time / 0.018)) / Signal.Rate;
            signal[i] = (float)(Math.Sin(phase) * Math.Exp(-time / 0.035));
        }

        return signal.Fade(attack: 0.004, release: 0.08);
    }

    /// <summary>Noise that glides from one pitch to another: seeds in a gourd, parchment, a gust.</summary>
    public static float[] Rustle(Random random, double seconds, double from, double to)
    {
        var signal = Signal.Silence(seconds);
        var band = Filter.BandPass(from, sharpness: 1.6);
        var soften = Filter.LowPass(Math.Max(from, to) * 1.5);
        for (int i = 0; i < signal.Length; i++)
        {
            band.Tune(from * Math.Pow(to / from, (double)i / signal.Length));
            signal[i] = (float)soften.Next(band.Next(random.Between(-1, 1)));
        }

        return signal.Fade(attack: seconds * 0.3, release: seconds * 0.7);
    }
}

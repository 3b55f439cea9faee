using Numen.Tools.Audio.Studio;

namespace Numen.Tools.Audio.Instruments;

/// <summary>A held tone, between a bowed string and a closed-mouthed hum.</summary>
internal static class Drone
{
    private const int Partials = 12;
    private const double Darkness = 620;

    /// <summary>One long stroke, which takes <paramref name="swell"/> seconds to come and as long to go.</summary>
    public static float[] Bow(Random random, double frequency, double seconds, double swell)
    {
        var signal = Signal.Silence(seconds);
        double tuning = random.Between(0.9988, 1.0012);

        for (int n = 1; n <= Partials; n++)
        {
            double partial = frequency * tuning * n;
            double amplitude = 1 / (Math.Pow(n, 1.1) * (1 + Math.Pow(partial / Darkness, 2)));

            // Each overtone waxes and wanes at its own pace, which keeps a long note alive.
            double depth = n == 1 ? 0.1 : 0.45;
            var (tone, toneStep) = Oscillator(random, partial);
            var (tide, tideStep) = Oscillator(random, random.Between(0.07, 0.33));
            for (int i = 0; i < signal.Length; i++, tone *= toneStep, tide *= tideStep)
                signal[i] += (float)(amplitude * tone.Real * (1 + depth * tide.Real));
        }

        return signal.Fade(swell, swell);
    }

    private static (Complex Start, Complex Step) Oscillator(Random random, double frequency) => (
        Complex.FromPolarCoordinates(1, random.Between(0, Math.Tau)),
        Complex.FromPolarCoordinates(1, Math.Tau * frequency / Signal.Rate));
}

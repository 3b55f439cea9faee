using Numen.Tools.Audio.Studio;

namespace Numen.Tools.Audio.Instruments;

/// <summary>A gut string over a wooden box, plucked with the fingertip.</summary>
internal static class Lyre
{
    private const int Partials = 32;
    private const double Stiffness = 0.00004;

    private static readonly (double Frequency, double Lift)[] BoxResonances = [(190, 0.5), (430, 0.6), (1050, 0.4), (2500, 0.5)];

    /// <param name="force">From 0 to 1: a harder pluck is louder and brighter.</param>
    public static float[] Pluck(Random random, double frequency, double force, double seconds = 3.5)
    {
        var signal = Signal.Silence(seconds);
        double place = random.Between(0.17, 0.23);
        double sustain = 1.15 * Math.Sqrt(220 / frequency);
        double brightness = 1200 + 3000 * force + frequency;

        for (int n = 1; n <= Partials; n++)
        {
            double partial = frequency * n * Math.Sqrt(1 + Stiffness * n * n);
            double amplitude = force * Math.Sin(n * Math.PI * place) / Math.Pow(n, 1.15)
                * Box(partial) / (1 + Math.Pow(partial / brightness, 2));
            double decay = 1 / (1 / sustain + 0.35 * (n - 1) + Math.Pow(partial / 1900, 2));

            // A string swings in two planes: one gives its energy to the box quickly, the other sings on, a hair apart.
            signal.Ring(partial, amplitude * 0.62, decay * 0.35);
            signal.Ring(partial * random.Between(1.0003, 1.0012), amplitude * 0.38, decay * 1.25);
        }

        return signal
            .Ring(BoxResonances[0].Frequency, force * 0.07, decay: 0.03)
            .Touch(random, frequency: 1600, force * 0.16, decay: 0.007)
            .Fade(attack: 0.003, release: seconds * 0.4);
    }

    private static double Box(double frequency) =>
        1 + BoxResonances.Sum(box => box.Lift / (1 + Math.Pow(Math.Log2(frequency / box.Frequency) * 5, 2)));
}

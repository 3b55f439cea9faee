/*
 * Synthesises one slurred phrase sample by sample, from six harmonics and filtered noise for the
 * breath. Blow keeps track of the sounding note and takes its targets for pressure, vibrato and
 * pitch from it; Follow glides each value towards its target, which joins the notes. The list must
 * hold at least one note and be in time order.
 */
using Numen.Tools.Audio.Pieces;
using Numen.Tools.Audio.Studio;

namespace Numen.Tools.Audio.Instruments;

/// <summary>A wooden flute. It plays a whole breath at once, so that the notes are slurred into each other.</summary>
internal static class Flute
{
    private const double Attack = 0.11;
    private const double Release = 0.3;
    /// <summary>
    /// With Follow, this closes about 63% of an interval in 11 ms, so even a grace note of 70 ms
    /// reaches its pitch.
    /// </summary>
    private const double SlurSeconds = 0.011;
    private const double VibratoRate = 4.9;
    private const double VibratoDepth = 0.0055;

    private static readonly double[] Harmonics = [1, 0.27, 0.17, 0.05, 0.03, 0.01];

    /// <param name="notes">Notes without a rest between them, timed in seconds. The signal starts with the first.</param>
    public static float[] Blow(Random random, IReadOnlyList<Note> notes)
    {
        double start = notes[0].Start;
        double seconds = notes[^1].End - start + Release / 2;
        var signal = Signal.Silence(seconds);
        var whistle = Filter.BandPass(notes[0].Frequency * 2, sharpness: 7);
        var air = Filter.BandPass(1900, sharpness: 0.9);
        var soften = Filter.LowPass(4200);
        double drift = random.Between(0, Math.Tau);

        // Players come at the first note from slightly below.
        double frequency = notes[0].Frequency * 0.96;
        double pressure = 0, vibrato = 0, phase = 0;
        int current = 0;

        for (int i = 0; i < signal.Length; i++)
        {
            double time = (double)i / Signal.Rate;
            if (current + 1 < notes.Count && start + time >= notes[current + 1].Start)
                current++;
            var note = notes[current];
            double age = start + time - note.Start;

            // The breath dips at each new note, swells through it, and arches over the phrase.
            double swell = 0.62 + 0.24 * Signal.Ease(age / 0.09) + 0.14 * Math.Sin(Math.PI * Math.Min(1, age / note.Length));
            double arch = 0.72 + 0.28 * Math.Sin(Math.PI * Math.Pow(time / seconds, 0.8));
            pressure = Follow(pressure, swell * arch, 0.02);
            vibrato = Follow(vibrato, Signal.Ease((age - 0.3) / 0.7), 0.04);
            frequency = Follow(frequency, note.Frequency, SlurSeconds);

            double wave = vibrato * Math.Sin(Math.Tau * VibratoRate * time + 0.8 * Math.Sin(1.7 * time + drift));
            double wander = 0.0011 * Math.Sin(2.3 * time + drift) + 0.0006 * Math.Sin(7.9 * time);
            // The phase is summed because the frequency changes from sample to sample; frequency
            // times time would make the wave jump. At 440 Hz, full vibrato bends the pitch by
            // about 2.4 Hz.
            phase += Math.Tau * frequency * (1 + VibratoDepth * wave + wander) / Signal.Rate;

            // Harmonic n + 1 is scaled by brightness to the power n, so more pressure adds
            // overtones as well as volume. The square root darkens high notes: it is 0.83 at 880
            // Hz, and capped at 1.1 below about 496 Hz.
            double brightness = (pressure + 0.12 * wave) * Math.Min(1.1, Math.Sqrt(600 / frequency));
            double tone = 0, weight = 1;
            for (int n = 0; n < Harmonics.Length; n++, weight *= brightness)
                tone += Harmonics[n] * weight * Math.Sin((n + 1) * phase);

            whistle.Tune(frequency * 2);
            double noise = random.Between(-1, 1) * (1 + 0.5 * Math.Sin(phase));
            double breath = (0.3 * whistle.Next(noise) + 0.06 * air.Next(noise)) * (1 + 1.8 * Math.Exp(-age / 0.05));
            signal[i] = (float)((tone * (1 + 0.09 * wave) + soften.Next(breath)) * pressure);
        }

        // The fade reaches back into the last note: after one of 0.6 s it takes 0.5 s, of which
        // 0.15 s lie beyond the note's end. Half the signal is the limit, for very short phrases.
        return signal.Fade(Attack, Math.Min(seconds / 2, Release + notes[^1].Length / 3));
    }

    private static double Follow(double value, double goal, double seconds) => value + (goal - value) / (seconds * Signal.Rate);
}

using System.Globalization;

namespace Numen.Tools.Audio.Pieces;

/// <summary>
/// Reads music written as text. <c>"A4:1.5 B4:.5 D5~C5 - | ..."</c> is an A of a beat and a half, a B of half a beat,
/// a C of one beat with a D as its grace note, a rest and a bar line.
/// </summary>
internal static class Notation
{
    private const string Semitones = "C D EF G A B";
    private const double GraceSeconds = 0.07;

    public static double Pitch(string name)
    {
        int sharps = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int aboveA4 = Semitones.IndexOf(name[0]) - Semitones.IndexOf('A') + sharps + 12 * (name[^1] - '4');
        return Raise(440, aboveA4);
    }

    /// <summary>The strings of a chord such as "F" or "Dm", upwards: root, fifth, octave, tenth, twelfth.</summary>
    public static double[] Chord(string name)
    {
        double root = Pitch(name[0] + (name[0] is 'C' or 'D' ? "3" : "2"));
        int tenth = name.EndsWith('m') ? 15 : 16;
        return [root, Raise(root, 7), Raise(root, 12), Raise(root, tenth), Raise(root, 19)];
    }

    public static List<Note> Melody(string text, double beatSeconds, int beatsPerBar)
    {
        var notes = new List<Note>();
        foreach (var (index, bar) in text.Split('|').Index())
        {
            double beat = index * beatsPerBar;
            foreach (string word in Words(bar))
            {
                string[] parts = word.Split(':');
                double beats = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
                double start = beat * beatSeconds, length = beats * beatSeconds;
                beat += beats;

                if (parts[0].Split('~') is [var grace, var main])
                {
                    notes.Add(new Note(Pitch(grace), start, GraceSeconds));
                    notes.Add(new Note(Pitch(main), start + GraceSeconds, length - GraceSeconds));
                }
                else if (parts[0] != "-")
                {
                    notes.Add(new Note(Pitch(parts[0]), start, length));
                }
            }

            if (beat != (index + 1) * beatsPerBar)
                throw new FormatException($"The bar \"{bar.Trim()}\" does not have {beatsPerBar} beats.");
        }

        return notes;
    }

    public static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static double Raise(double frequency, int semitones) => frequency * Math.Pow(2, semitones / 12.0);
}

/*
 * Scores the menu's loop for an Ensemble: an introduction of four bars, the hymn, the ascent, the
 * hymn again and a close of four bars. Sections must be written in playing order, since each
 * starts where the last one ended. Their chords must add up to the 32 bars given to the Ensemble,
 * or Finish throws.
 */
using Numen.Tools.Audio.Studio;

namespace Numen.Tools.Audio.Pieces;

/// <summary>The menu's slow hymn, in the Aeolian mode on A.</summary>
internal static class MenuMusic
{
    private const string HymnChords = "Am G F Em Am C G Am";

    /// <summary>
    /// Notation.Melody compares each bar's sum with four beats without any tolerance. Halves add up
    /// exactly in a double, so these lengths pass.
    /// </summary>
    private const string Hymn = """
        A4:1.5 B4:.5 C5 E5 | E5~D5:2 B4 G4:.5 -:.5 | A4:1.5 C5:.5 F5 E5:.5 D5:.5 | E5:3 - |
        A4:1.5 B4:.5 C5 E5 | A5~G5:2 E5 C5:.5 -:.5 | D5 E5:.5 D5:.5 B4 G4        | B4~A4:3 -
        """;

    private const string UnderHymn = "- E4:3 | D4:3 - | C4:2 F4:2 | G4:3 - | - E4:3 | E4:2 G4:1.5 -:.5 | G4:2 D4:2 | E4:3 -";

    private const string AscentChords = "F C Dm Am F G Em Em";

    private const string Ascent = """
        C5 F5 A5:1.5 G5:.5 | A5~G5:1.5 F5:.5 E5:1.5 -:.5 | D5 F5 A5 G5:.5 F5:.5 | F5~E5:3 - |
        F5:1.5 E5:.5 C5 A4:.5 -:.5 | B4 D5 G5:1.5 F5:.5  | E5:2 D5:.5 C5:.5 B4  | C5~B4:3 -
        """;

    public static Recording Recording { get; } = new("menu-music", Loudness: -19, Perform);

    private static Track Perform()
    {
        var players = new Ensemble(bars: 32, beatsPerBar: 4, beatsPerMinute: 66, keynote: "A2");

        // Eight characters to a bar of four beats make each worth half a beat, about 0.45 s.
        players.Section("Am F G Am").Strings("0.1.2.3. 0.1.2.4.").Hum(0.6)
            .Bells("A5:4 | -:4 | -:4 | E5:4")
            .HighLyre("-:2 E5 C5 | A4:4 | -:2 D5 B4 | A4:4", force: 0.55);

        players.Section(HymnChords).Strings("012.3.2. 012.4.3. 012.3.2. 01234.2.").Hum(0.7).Pipe(Hymn)
            .Drum("o....... ........");

        players.Section(AscentChords).Strings("01232412 01234321", force: 0.54).Hum(1.2).Pipe(Ascent)
            .Drum("O..to.t. O..to.tt O..to.t. O.t.o...");

        players.Section(HymnChords).Strings("0.1.2.1. 0.123.2.").Hum().HighLyre(Hymn).Pipe(UnderHymn, level: 0.6)
            .Drum("O.s.o.s. O.s.o.st", level: 0.8);

        // The pipe rests in the last bar, so the bells and thinning strings lead back to the
        // opening Am.
        players.Section("F G Am Am").Strings("0.1.2.3. 0.1.2.4. 01234... 0...1...", force: 0.46).Hum(0.8)
            .Pipe("C5:1.5 D5:.5 C5 A4 | D5:2 B4 G4 | B4~A4:4 | -:4", level: 0.8)
            .Bells("-:4 | -:4 | -:2 E5:2 | C5:2 B4:2");

        return players.Finish();
    }
}

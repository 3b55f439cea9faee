/*
 * Scores the map's loop as text for an Ensemble, which turns it into a Track when the Recording is
 * performed. Perform writes ten sections of eight bars in playing order: Section moves on past the
 * previous one, and the calls chained to it fill its bars. The players draw from one random
 * sequence, so adding or moving a call also shifts the fine timing and force of later notes.
 */
using Numen.Tools.Audio.Studio;

namespace Numen.Tools.Audio.Pieces;

/// <summary>
/// The map's music, a walking tune in six-eight and the Dorian mode on D. It is heard for half an hour on end, so no
/// strain comes back in the same dress, and the melody falls silent twice.
/// </summary>
internal static class LevelMusic
{
    private const string SettingOutChords = "Dm C Dm G F C G Am";

    /// <summary>
    /// Each bar must add up to six beats, or Notation.Melody throws. The number of bars is not
    /// compared with the chords, so a ninth bar would sound over the next section.
    /// </summary>
    private const string SettingOut = """
        D5:2 E5 F5:2 A5 | G5:3 E5:2 C5 | D5:2 E5 F5 E5 D5 | B4:3 G4:2 - |
        A4:2 C5 F5:2 E5 | E5:2 D5 C5:3 | D5:2 B4 G4:2 B4  | A4:5 -
        """;

    /// <summary>
    /// The first six chords are those of SettingOutChords. The last two differ, so this strain
    /// closes on Dm, the chord of the keynote, where the other stops on Am.
    /// </summary>
    private const string HomecomingChords = "Dm C Dm G F C Am Dm";

    private const string Homecoming = """
        D5:2 E5 F5:2 A5 | A5~G5:3 E5:2 -  | D5:2 E5 F5 E5 D5 | B4:2 D5 G5:2 - |
        A5:2 G5 F5:2 A5 | G5:2 E5 C5:2 -  | E5:2 C5 A4:2 C5  | E5~D5:5 -
        """;

    private const string UnderHomecoming = "F4:6 | E4:3 G4:2 - | A4:6 | G4:5 - | F4:3 A4:3 | G4:5 - | A4:3 E4:3 | F4:5 -";

    private const string HighRoadChords = "F G Am Am F G C Am";

    private const string HighRoad = """
        A5:3 F5:2 A5    | B5:3 G5:2 -  | E5:2 A5 B5 A5 G5 | G5~E5:5 - |
        F5:2 G5 A5:2 F5 | G5:2 D5 B4:2 - | E5:2 G5 E5 D5 C5 | B4~A4:5 -
        """;

    private const string NightfallChords = "Dm Dm G G Am C G Dm";

    private const string Nightfall = """
        A4:6         | F4:2 G4 A4:2 - | B4:3 D5:3       | C5~B4:2 A4 G4:2 - |
        A4:3 C5:2 A4 | G4:3 E4:2 -    | B4:2 A4 G4:2 E4 | E4~D4:5 -
        """;

    private const string OverNightfall = """
        -:2 D5 F5 E5 D5 | A5:6    | -:2 D5 G5 A5 B5 | G5:6 |
        -:2 E5 A5 G5 E5 | C5:3 G5:3 | D5:3 B4:3     | A4 D5 F5 A5:3
        """;

    public static Recording Recording { get; } = new("level-music", Loudness: -20, Perform);

    private static Track Perform()
    {
        // A beat is 60 / 144 s, so a bar lasts 2.5 s and the loop 200 s. The number of bars also
        // seeds the random numbers.
        var players = new Ensemble(bars: 80, beatsPerBar: 6, beatsPerMinute: 144, keynote: "D2");

        players.Section("Dm Dm C C Dm Dm G Am").Strings("0.12.. 0.13.2", force: 0.48).Hum(0.5)
            .Bells("D5:6 | -:6 | -:3 G5:3 | -:6 | A5:6 | -:6 | -:6 | -:6");

        // Six characters to a figure make one per beat. The two drum figures take turns and the
        // second is all rests, so the drum sounds in every other bar.
        players.Section(SettingOutChords).Strings("0.12.1 0.13.2").HighLyre(SettingOut).Drum("o..... ......");

        players.Section(HomecomingChords).Strings("012321 0123.2").Hum(0.6).Pipe(Homecoming, level: 0.9)
            .Drum("O..t.. o..t.t", level: 0.8);

        players.Section(HighRoadChords).Strings("012342 012432").Hum().Pipe(HighRoad, level: 0.8)
            .Drum("O.st.s O.stot O.st.s O.so..");

        players.Section(HomecomingChords).Strings("0.12.1").HighLyre(Homecoming).Pipe(UnderHomecoming, level: 0.55)
            .Drum("O..t.s o..t.s", level: 0.7);

        players.Section("Dm Dm F F C C G Am").Strings("0..2.. ...1.3", force: 0.45).Hum(0.9)
            .Bells("A5:6 | -:3 E5:3 | F5:6 | -:3 C5:3 | E5:6 | -:3 G5:3 | D5:6 | -:6");

        players.Section(NightfallChords).Strings("0.1.2. 0..3.2", force: 0.46).Pipe(Nightfall)
            .Drum("o..... ...... o..... ....t.");

        players.Section(NightfallChords).Strings("0.12.1 012.3.").Hum(0.7).Pipe(Nightfall, level: 0.75)
            .HighLyre(OverNightfall, force: 0.6).Drum("O...t. o.t..t", level: 0.8);

        players.Section(HighRoadChords).Strings("0.1..2 0.12..").Hum().HighLyre(HighRoad, octave: -1)
            .Bells("-:6 | -:6 | -:6 | -:3 A5:3 | -:6 | -:6 | -:6 | -:3 E5:3").Drum("O.st.s o.st.s", level: 0.8);

        // Eight figures for eight bars, so none repeats within the section and the last can thin
        // out.
        players.Section(HomecomingChords).Strings("012321 012342 012321 0123.. 012321 012342 0.12.1 01234.").Hum(0.8)
            .Pipe(Homecoming, level: 0.85).HighLyre(Homecoming, octave: -1, force: 0.5)
            .Drum("O.st.s O.stot O.st.s O.st.. O.st.s O.st.t o..t.. o.....");

        return players.Finish();
    }
}

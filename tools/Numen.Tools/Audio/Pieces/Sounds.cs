/*
 * Describes the game's short sounds as recordings whose audio is made only when their Perform
 * function is called. Sound wraps one of the playing methods below: it makes an empty track, lets
 * the method lay its notes on it, then adds reverb to the whole. The playing methods chain Add and
 * Strum, giving times in seconds from the start of the track and pans from -1 to 1. The order of
 * the calls in a chain matters where they share the Random, since each instrument draws from where
 * the last one stopped.
 */
using Numen.Tools.Audio.Instruments;
using Numen.Tools.Audio.Studio;
using static Numen.Tools.Audio.Pieces.Notation;

namespace Numen.Tools.Audio.Pieces;

/// <summary>The short sounds. They are played on the music's instruments and in the map's key, so they join in with it.</summary>
internal static class Sounds
{
    /// <summary>
    /// The seconds are the full length of the track, echo included, because the reverb does not
    /// lengthen it and Add cuts whatever runs past the end. A sound therefore needs room after its
    /// last note: in start-country the drone begins at 0.1 and is asked for 2.8 seconds, so it is
    /// done near 2.9 and leaves about 0.7 for the echo.
    /// </summary>
    public static IReadOnlyList<Recording> Recordings { get; } =
    [
        Sound("start-country", loudness: -15, seconds: 3.6, StartCountry),
        Sound("bonus", loudness: -18, seconds: 0.8, Bonus),
        Sound("new-country", loudness: -17, seconds: 1.6, NewCountry),
        Sound("open-popup", loudness: -17, seconds: 1.8, OpenPopup),
        Sound("hearth-open", loudness: -16, seconds: 2.4, HearthOpen),
        Sound("learn-ability", loudness: -16, seconds: 1.9, LearnAbility),
        Sound("return-ability", loudness: -18, seconds: 1.1, ReturnAbility),
        Sound("win", loudness: -14, seconds: 6.5, Win),
        Sound("lose", loudness: -15, seconds: 6.5, Lose),
    ];

    /// <summary>
    /// The loudness is not applied here but travels in the Recording beside the function, so the
    /// gains in the playing methods only set the balance between the parts of one sound.
    /// </summary>
    private static Recording Sound(string name, double loudness, double seconds, Action<Track, Random> play) =>
        new(name, loudness, () =>
        {
            var track = new Track(seconds);
            // The fixed seed, with a new Random for each performance, gives the same draws on each
            // run and keeps one sound from changing another. Within a sound, a new part that draws
            // numbers shifts the draws of the parts after it.
            play(track, new Random(Seed: 1));
            // Comes after the playing, because the reverb works on what is already on the track,
            // and a note added later would stay dry. The decay follows the length up to three
            // seconds: bonus gets 0.8, win gets 3 and not 6.5.
            return track.Reverberate(decay: Math.Min(seconds, 3), amount: 0.35);
        });

    // A faith is born: one deep stroke, and a great bell over open fifths.
    private static void StartCountry(Track track, Random random) => track
        .Add(0, Percussion.DrumCentre(random, Pitch("D2")), 0.6)
        .Add(0, Percussion.Bell(Pitch("D4"), decay: 1.2), 0.5)
        .Strum(random, 0.02, "D3 A3 D4 A4", gap: 0.045, force: 0.6)
        .Add(0.1, Drone.Bow(random, Pitch("A3"), seconds: 2.8, swell: 1.2), 0.12, pan: 0.4)
        .Add(0.4, Percussion.Bell(Pitch("A5"), decay: 0.8), 0.16, pan: -0.3);

    // Heard more than any other, so it is the shortest: a drop and a glint.
    private static void Bonus(Track track, Random random) => track
        .Add(0, Percussion.Drop(Pitch("A5")))
        .Add(0.05, Percussion.Bell(Pitch("D6"), decay: 0.13), 0.4, pan: 0.15);

    // A call across a border.
    private static void NewCountry(Track track, Random random) => track
        .Add(0, Percussion.Drop(Pitch("D5")), 0.9)
        .Add(0.02, Flute.Blow(random, Melody("A4 D5 A5:3", beatSeconds: 0.12, beatsPerBar: 5)), 0.45)
        .Add(0.26, Lyre.Pluck(random, Pitch("D4"), force: 0.6, seconds: 1.3), 0.6, pan: -0.3);

    // A scroll unrolls, and the messenger knocks.
    private static void OpenPopup(Track track, Random random) => track
        .Add(0, Percussion.Rustle(random, 0.2, from: 900, to: 2600), 0.55, pan: -0.3)
        .Add(0.11, Percussion.Rustle(random, 0.26, from: 1500, to: 3400), 0.4, pan: 0.3)
        .Add(0.06, Percussion.DrumEdge(random, Pitch("D2")), 0.5)
        .Add(0.2, Percussion.DrumCentre(random, Pitch("A2")), 0.35)
        .Strum(random, 0.2, "A3 E4", gap: 0.02, force: 0.7);

    // A seal gives way: a gust, and cold bells a step apart.
    private static void HearthOpen(Track track, Random random) => track
        .Add(0, Percussion.Rustle(random, 0.7, from: 260, to: 1300), 1.3)
        .Add(0, Percussion.DrumEdge(random, Pitch("G2")), 0.5)
        .Add(0.05, Percussion.Bell(Pitch("B4"), decay: 0.6), 0.35, pan: -0.35)
        .Add(0.22, Percussion.Bell(Pitch("F5"), decay: 0.5), 0.25, pan: 0.35)
        .Add(0.39, Percussion.Bell(Pitch("E5"), decay: 0.7), 0.3);

    /// <summary>
    /// Five rising strings start 0.055 seconds apart, the last at 0.22. The bell at 0.27 comes
    /// about where a sixth string would, so a change of the gap should move it too.
    /// </summary>
    private static void LearnAbility(Track track, Random random) => track
        .Strum(random, 0, "D4 A4 D5 E5 A5", gap: 0.055, force: 0.8)
        .Add(0.27, Percussion.Bell(Pitch("D6"), decay: 0.4), 0.2, pan: 0.3);

    // Learning played backwards, on damped strings.
    private static void ReturnAbility(Track track, Random random) => track
        .Strum(random, 0, "D5 A4 F4 D4", gap: 0.08, force: 0.45, ring: 0.45)
        .Add(0.24, Percussion.DrumEdge(random, Pitch("D2")), 0.2);

    // The only major third on the keynote in the whole game.
    private static void Win(Track track, Random random) => track
        .Add(0, Percussion.DrumCentre(random, Pitch("D2")), 0.5)
        .Strum(random, 0, "G2 D3 G3 B3 D4", gap: 0.035, force: 0.6, ring: 1.3)
        .Strum(random, 0.8, "C3 G3 C4 E4 G4", gap: 0.035, force: 0.65, ring: 1.3)
        .Add(1.4, Percussion.DrumCentre(random, Pitch("D2")), 0.3)
        .Add(1.6, Percussion.DrumCentre(random, Pitch("D2")), 0.6)
        .Strum(random, 1.6, "D3 A3 D4 F#4 A4 D5 F#5", gap: 0.05, force: 0.7)
        .Add(0, Flute.Blow(random, Melody("B4 D5 G5:2 E5 G5 E5 G5 A5:11", beatSeconds: 0.2, beatsPerBar: 19)), 0.4)
        .Add(1.4, Drone.Bow(random, Pitch("D3"), seconds: 4, swell: 1.2), 0.14, pan: -0.4)
        .Add(1.4, Drone.Bow(random, Pitch("F#4"), seconds: 4, swell: 1.2), 0.1, pan: 0.4)
        .Add(2.1, Percussion.Bell(Pitch("D6"), decay: 0.9), 0.16, pan: 0.4)
        .Add(2.5, Percussion.Bell(Pitch("A5"), decay: 1), 0.14, pan: -0.4);

    // A lament that sinks to the keynote by a half step, over a slowing heart.
    private static void Lose(Track track, Random random) => track
        .Add(0, Percussion.DrumCentre(random, Pitch("D2")), 0.55)
        .Add(1.2, Percussion.DrumCentre(random, Pitch("D2")), 0.4)
        .Add(2.7, Percussion.DrumCentre(random, Pitch("D2")), 0.3)
        .Strum(random, 0, "F4 D4 A3 D3", gap: 0.07, force: 0.5, ring: 1.8)
        .Strum(random, 1.2, "Bb3 G3 D3 G2", gap: 0.09, force: 0.45, ring: 1.9)
        .Add(0, Flute.Blow(random, Melody("A4:3 G4 F4:2 G4 Eb4:2 D4:6", beatSeconds: 0.3, beatsPerBar: 15)), 0.4)
        .Add(0, Drone.Bow(random, Pitch("D2"), seconds: 5.5, swell: 1.8), 0.12)
        .Add(2.7, Percussion.Bell(Pitch("D3"), decay: 1.3), 0.35);

    /// <summary>
    /// Plays the notes one after another in the order written, so the text decides whether the
    /// strum rises or falls. It needs two notes or more, as the pan divides by their number less
    /// one.
    /// </summary>
    private static Track Strum(
        this Track track, Random random, double time, string notes, double gap, double force, double ring = 3)
    {
        string[] names = Words(notes);
        foreach (var (index, name) in names.Index())
        {
            // Spreads the strings evenly from -0.35 to 0.35: four notes sit at -0.35, -0.12, 0.12
            // and 0.35. Multiplying by 0.7 first keeps the division in floating point; the index
            // divided first would give 0 for all but the last note.
            double pan = 0.7 * index / (names.Length - 1) - 0.35;
            track.Add(time + index * gap, Lyre.Pluck(random, Pitch(name), force, ring), gain: 0.7, pan);
        }

        return track;
    }
}

using Numen.Tools.Audio.Instruments;
using Numen.Tools.Audio.Studio;

namespace Numen.Tools.Audio.Pieces;

/// <summary>
/// The players of a looping piece, each in their own seat. A piece is written as sections, and the players fill the
/// current one. Nobody is quite on the beat or plays two notes quite alike.
/// </summary>
internal sealed class Ensemble(int bars, int beatsPerBar, double beatsPerMinute, string keynote)
{
    private const double Looseness = 0.009;
    private const double HallSeconds = 3.2;
    private const double HallAmount = 0.5;

    private readonly Track _track = new(bars * beatsPerBar * 60 / beatsPerMinute, loops: true);
    private readonly Random _random = new(Seed: bars);
    private double[][] _chords = [];
    private int _firstBar;

    private double BeatSeconds => 60 / beatsPerMinute;

    private double BarSeconds => BeatSeconds * beatsPerBar;

    /// <summary>Begins the next section, with a bar for each chord.</summary>
    public Ensemble Section(string chords)
    {
        _firstBar += _chords.Length;
        _chords = [.. Notation.Words(chords).Select(Notation.Chord)];
        return this;
    }

    /// <summary>Broken chords on the low lyre. A figure fills a bar with string numbers and dots; figures take turns.</summary>
    public Ensemble Strings(string figures, double force = 0.5)
    {
        foreach (var (bar, place, mark) in Steps(figures))
        {
            int index = mark - '0';
            double stress = place == 0 ? 1.15 : _random.Between(0.7, 0.95);
            var pluck = Lyre.Pluck(_random, _chords[bar][index], force * stress, seconds: BarSeconds * (1 - place) + 1.1);
            _track.Add(Near(bar + place), pluck, gain: 0.66, pan: -0.11 * index);
        }

        return this;
    }

    public Ensemble HighLyre(string melody, double octave = 0, double force = 0.75)
    {
        foreach (var note in Read(melody, octave))
        {
            double stress = _random.Between(0.85, 1) * (note.Length > BeatSeconds ? 1 : 0.8);
            var pluck = Lyre.Pluck(_random, note.Frequency, force * stress, seconds: note.Length + 1.3);
            _track.Add(Near(note.Start / BarSeconds), pluck, gain: 0.85, pan: 0.3);
        }

        return this;
    }

    public Ensemble Pipe(string melody, double octave = 0, double level = 1)
    {
        var notes = Read(melody, octave);
        for (int first = 0, next = 1; next <= notes.Count; next++)
        {
            bool breathes = next == notes.Count || notes[next].Start > notes[next - 1].End + Looseness;
            if (!breathes)
                continue;

            _track.Add(Near(notes[first].Start / BarSeconds), Flute.Blow(_random, notes[first..next]), 0.15 * level, pan: 0.12);
            first = next;
        }

        return this;
    }

    public Ensemble Bells(string melody)
    {
        foreach (var note in Read(melody, octave: 0))
        {
            var bell = Percussion.Bell(note.Frequency, decay: 1.3);
            _track.Add(Near(note.Start / BarSeconds), bell, gain: 0.075, pan: _random.Between(-0.6, 0.6));
        }

        return this;
    }

    /// <summary>Soft held chords, each melting into the next.</summary>
    public Ensemble Hum(double level = 1)
    {
        const double swell = 1.2;
        foreach (var (bar, chord) in _chords.Index())
        {
            for (int index = 2; index < chord.Length; index++)
            {
                var tone = Drone.Bow(_random, chord[index], BarSeconds + swell, swell);
                _track.Add(Near(bar) - swell / 3, tone, 0.024 * level, pan: 0.6 * (index - 3));
            }
        }

        return this;
    }

    /// <summary>The frame drum and the rattle: O and o are open strokes, t is the edge and s the rattle.</summary>
    public Ensemble Drum(string figures, double level = 1)
    {
        double skin = Notation.Pitch(keynote);
        foreach (var (bar, place, mark) in Steps(figures))
        {
            var (stroke, gain, pan) = mark switch
            {
                'O' => (Percussion.DrumCentre(_random, skin), 0.2, 0.0),
                'o' => (Percussion.DrumCentre(_random, skin), 0.1, 0.0),
                't' => (Percussion.DrumEdge(_random, skin), 0.13, 0.2),
                's' => (Percussion.Rustle(_random, 0.11, from: 4200, to: 5600), 0.08, 0.6),
                _ => throw new FormatException($"The drummer knows no stroke '{mark}'."),
            };
            _track.Add(Near(bar + place), stroke, gain * level * _random.Between(0.8, 1), pan);
        }

        return this;
    }

    /// <summary>Lays the keynote and its fifth under the whole piece and puts it in its hall.</summary>
    public Track Finish()
    {
        if (_firstBar + _chords.Length != bars)
            throw new InvalidOperationException($"The sections have {_firstBar + _chords.Length} bars, not {bars}.");

        const int barsPerStroke = 4;
        double root = Notation.Pitch(keynote), swell = BarSeconds, seconds = barsPerStroke * BarSeconds + swell;
        for (int bar = 0; bar < bars; bar += barsPerStroke)
        {
            // The two strings change bow at different times, so the drone never drops out.
            _track.Add((bar - 1) * BarSeconds, Drone.Bow(_random, root, seconds, swell), gain: 0.032, pan: 0);
            _track.Add((bar + 1) * BarSeconds, Drone.Bow(_random, root * 1.5, seconds, swell), gain: 0.014, pan: 0.3);
        }

        return _track.Reverberate(HallSeconds, HallAmount);
    }

    private List<Note> Read(string melody, double octave) =>
    [
        .. Notation.Melody(melody, BeatSeconds, beatsPerBar)
            .Select(note => note with { Frequency = note.Frequency * Math.Pow(2, octave) }),
    ];

    private IEnumerable<(int Bar, double Place, char Mark)> Steps(string figures)
    {
        string[] turns = Notation.Words(figures);
        return from bar in Enumerable.Range(0, _chords.Length)
               let figure = turns[bar % turns.Length]
               from step in figure.Index()
               where step.Item != '.'
               select (bar, (double)step.Index / figure.Length, step.Item);
    }

    private double Near(double bar) => (_firstBar + bar) * BarSeconds + _random.Between(-Looseness, Looseness);
}

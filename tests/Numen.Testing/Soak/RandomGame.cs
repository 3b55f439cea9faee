/*
 * Sets up a new game with random archetype, difficulty, modes and first country, then advances it
 * in bouts. In each bout a possible windfall comes first, then helpers play a stretch of years,
 * then the random player takes single steps, and the world's bounds are checked last.
 */
using Numen.Game.Core.Saving;
using Numen.Game.World.Countries;
using Numen.Game.World.Session;
using Numen.Game.World.Tuning;

namespace Numen.Testing.Soak;

/// <summary>A game that a random player and their helpers play by turns, for the trials that need something to save.</summary>
internal sealed class RandomGame
{
    private const int YearsPerBout = 40;
    private const int StepsPerBout = 20;

    private readonly Random _random;
    private readonly Journal _journal;
    private readonly RandomPlayer _player;
    /// <summary>
    /// Chance of a windfall per bout, drawn once per game. A value of 0.3 helps in about three
    /// bouts of ten, and one of zero or less in none.
    /// </summary>
    private readonly double _luck;

    public RandomGame(TestGame game, Random random, Journal journal)
    {
        (Game, _random, _journal, _luck) = (game, random, journal, random.Between(-1, 1));
        _player = new RandomPlayer(game, random, journal) { StaysInGame = true };

        var (archetype, difficulty) = (random.Pick<ArchetypeType>(), random.Pick<DifficultyType>());
        GameModeContainer modes = new() { Sandbox = random.OneIn(12), Atheism = !random.OneIn(8), Events = !random.OneIn(8) };
        journal.Note($"a new game of {archetype} on {difficulty}");
        journal.Note($"sandbox {modes.Sandbox}, atheism {modes.Atheism}, events {modes.Events}");
        // The modes are loaded before the new game starts, and the first country is founded only
        // once it exists.
        game.Do(() => GameMode.Instance.Load(modes)).NewGame(archetype, difficulty);
        game.FoundIn(random.Pick(CountryController.Instance.MapCountries).Data.CountryID);
    }

    public TestGame Game { get; }

    /// <summary>Stops early at the game's end, and otherwise wherever the player happens to be.</summary>
    public void PlayYears(int years)
    {
        // The target year is fixed on entry. From year 10, 100 years aim at 110, in bouts of 40,
        // 40 and 20 if the player's own steps pass no time.
        for (int last = Game.Year + years; Whereabouts.InPlay && Game.Year < last;)
        {
            if (_random.NextDouble() < _luck)
                Help.GiveWindfall(Game, _random, _journal);
            Help.PlayYears(Game, Math.Min(last - Game.Year, YearsPerBout), _random, _journal);
            for (int step = 0; step < StepsPerBout && Whereabouts.InPlay; step++)
                _player.Step();
            WorldBounds.Check();
        }
    }
}

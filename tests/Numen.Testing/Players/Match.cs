using Numen.Game.Core.Saving;
using Numen.Game.World.Session;
using Numen.Game.World.Tuning;

namespace Numen.Testing.Players;

/// <summary>One whole game for a scripted player. The same match always goes the same way.</summary>
public sealed record Match(PlayerKind Player, ArchetypeType Archetype, DifficultyType Difficulty, string StartCountry, int Seed)
{
    /// <summary>A game that is still going after this year is given up.</summary>
    public const int LastYear = 5000;

    /// <summary>The road that a careful player takes.</summary>
    public Creed Creed { get; init; }

    public bool Events { get; init; } = true;

    public bool Atheism { get; init; } = true;

    public MatchResult Play()
    {
        using var game = TestGame.Start(Seed);
        (GameMode.Instance.Events.IsActive, GameMode.Instance.Atheism.IsActive) = (Events, Atheism);
        game.NewGame(Archetype, Difficulty);
        using Scorer scorer = new(game);
        game.FoundIn(StartCountry);
        scorer.NoteOpening();

        // Nobody continues this game, and saving it every year would take longer than playing it.
        game.Do(AutoSaveController.Instance.Node.Destroy);

        ScriptedPlayer player = Player switch
        {
            PlayerKind.Careful => new CarefulPlayer(game, Creed),
            PlayerKind.Careless => new CarelessPlayer(game, Seed),
            _ => new IdlePlayer(game),
        };
        while (!game.IsOver && game.Year <= LastYear)
            player.PlayYear();
        return scorer.Result();
    }
}

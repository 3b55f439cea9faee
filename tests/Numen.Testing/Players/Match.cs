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

        var player = Seat(game);
        scorer.Watch(player);
        while (!game.IsOver && game.Year <= LastYear)
            player.PlayYear();
        return scorer.Result();
    }

    /// <summary>The player of this match, at a game that is under way.</summary>
    public ScriptedPlayer Seat(TestGame game) => Player switch
    {
        PlayerKind.Careful => new CarefulPlayer(game, Creed),
        PlayerKind.Careless => new CarelessPlayer(game, Seed),
        PlayerKind.Miser => new MiserPlayer(game),
        PlayerKind.Thrifty or PlayerKind.ThriftyWithChests =>
            new ThriftyPlayer(game, opensChests: Player == PlayerKind.ThriftyWithChests),
        PlayerKind.Zealot or PlayerKind.ZealotWithChests =>
            new ZealotPlayer(game, opensChests: Player == PlayerKind.ZealotWithChests),
        _ => new IdlePlayer(game),
    };
}

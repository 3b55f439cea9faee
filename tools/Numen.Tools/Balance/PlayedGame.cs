using Numen.Testing.Players;

namespace Numen.Tools.Balance;

/// <summary>A match with its result.</summary>
internal sealed record PlayedGame(Match Match, MatchResult Result)
{
    /// <summary>No switch of the menu was turned off.</summary>
    public bool IsStandard => Match is { Events: true, Atheism: true };

    public override string ToString() =>
        $"{Match.Player} {Match.Archetype} {Match.Difficulty} from {Match.StartCountry}, seed {Match.Seed}";
}

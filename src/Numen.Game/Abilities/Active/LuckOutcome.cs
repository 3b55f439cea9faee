namespace Numen.Game.Abilities.Active;

/// <summary>The fortunes of the Seven Lucky Spirits. The numbers are part of their texts' keys.</summary>
public enum LuckOutcome
{
    LessAtheism = 0,
    NewCountry = 1,
    FullCountry = 2,
    AbilityLearned = 4,
    AbilityLost = 5,
    Points = 6,
}

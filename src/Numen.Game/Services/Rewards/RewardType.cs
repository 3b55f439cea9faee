namespace Numen.Game.Services.Rewards;

/// <summary>What a chest can grant. Analytics and the remote weight maps use these names.</summary>
public enum RewardType
{
    None,
    IssuingPoints15,
    ReducingAtheism,
    GoingToRandomCountry,
    RandomCountry40BecomesABeliever,
    RandomCountry100BecomesABeliever,
    ResolutionAtheism,
    BuyingRandomAbility,
    IssuingPoints25,
    IssuingPoints35,
    IssuingPoints50,
}

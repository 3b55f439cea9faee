using Numen.Game.Services.Rewards;
using static Numen.Game.Services.Rewards.RewardType;

namespace Numen.Testing.Players;

/// <summary>The two cards of an opened chest, and the one that was taken.</summary>
public sealed record ChestOffer(CardKind Left, CardKind Right, CardKind Taken)
{
    /// <summary>A choice between two purses of points is only a choice of number.</summary>
    public bool IsMixed => Left != Right;

    public static CardKind KindOf(RewardType reward) => reward switch
    {
        ReducingAtheism or ResolutionAtheism => CardKind.Atheism,
        GoingToRandomCountry or RandomCountry40BecomesABeliever or RandomCountry100BecomesABeliever => CardKind.Land,
        BuyingRandomAbility => CardKind.Ability,
        _ => CardKind.Points,
    };
}

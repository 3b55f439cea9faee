using Numen.Game.Core.Windows;

namespace Numen.Game.Services.Rewards;

/// <summary>What an opened chest offers.</summary>
public sealed class RewardWindowV2 : BaseGameObject
{
    protected override Node Build() => Theme.Box();
}

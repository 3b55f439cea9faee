using Numen.Game.Core.Saving;
using Numen.Game.Interface.Menu;

namespace Numen.Game.Services.Review;

/// <summary>Asks for a rating through the game's own window, which needs no preparation.</summary>
public sealed class InAppReviewDefault : IInAppReview
{
    public Task Init() => Task.CompletedTask;

    public Task<bool> Show()
    {
        if (!SaveController.PlayerData.RateUs.RateGame)
            UIMenuController.Existing?.OpenWindow<RateUsWindow>();
        return Task.FromResult(true);
    }
}

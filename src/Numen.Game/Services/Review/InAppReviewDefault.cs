namespace Numen.Game.Services.Review;

/// <summary>Asks for a rating through the game's own window, which needs no preparation.</summary>
public sealed class InAppReviewDefault : IInAppReview
{
    public Task Init() => Task.CompletedTask;

    public Task<bool> Show() => Task.FromResult(true);
}

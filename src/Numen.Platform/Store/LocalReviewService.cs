using Numen.Engine;

namespace Numen.Platform.Store;

/// <summary>With no store to take a review, the flow ends without troubling the player.</summary>
public sealed class LocalReviewService : IReviewService
{
    public Task<ReviewTicket?> RequestTicket() => Task.FromResult<ReviewTicket?>(new ReviewTicket("local"));

    public Task LaunchFlow(ReviewTicket ticket)
    {
        Log.Info("[LocalReviewService] A review was asked for, and there is no store to take it");
        return Task.CompletedTask;
    }
}

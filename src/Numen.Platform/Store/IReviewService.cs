namespace Numen.Platform.Store;

/// <summary>A store's own way of asking for a review inside the game.</summary>
public interface IReviewService
{
    /// <summary>Null when the store declines.</summary>
    Task<ReviewTicket?> RequestTicket();

    /// <summary>Ends when the flow has ended. A store never tells whether a review was given, or even asked for.</summary>
    Task LaunchFlow(ReviewTicket ticket);
}

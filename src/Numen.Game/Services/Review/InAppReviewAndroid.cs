/*
 * Init fetches a ticket that Show hands to the review flow, so Init must finish first; without a
 * ticket, Show launches nothing and returns false.
 */
using Numen.Platform;
using Numen.Platform.Store;

namespace Numen.Game.Services.Review;

/// <summary>Asks for a rating through the store's own review flow.</summary>
public sealed class InAppReviewAndroid : IInAppReview
{
    private readonly IReviewService _reviewManager = PlatformServices.Review;
    private ReviewTicket? _ticket;

    public async Task Init() => _ticket = await _reviewManager.RequestTicket();

    public async Task<bool> Show()
    {
        if (_ticket == null)
            return false;

        await _reviewManager.LaunchFlow(_ticket);
        return true;
    }
}

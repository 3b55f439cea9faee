using Numen.Game.Services.Remote;

namespace Numen.Game.Services.Review;

/// <summary>Asks for a rating in the way that the remote parameters choose. The asking itself is switched off.</summary>
public static class InAppReviewController
{
    private const bool CanShowRateUs = false;

    private static IInAppReview? _inAppReview;

    static InAppReviewController() => App.OnEveryShutdown(() => _inAppReview = null);

    public static Task Init()
    {
        _inAppReview = RemoteConfig.Instance.RateUsNative(out bool native) && native
            ? new InAppReviewAndroid()
            : new InAppReviewDefault();
        return _inAppReview.Init();
    }

    public static Task<bool> Show() => CanShowRateUs && _inAppReview != null ? _inAppReview.Show() : Task.FromResult(true);
}

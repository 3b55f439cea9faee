using Numen.Engine.Timing;

namespace Numen.Platform.Ads;

/// <summary>One showing of the local network's card. It ends by itself when its real time is up, or sooner if closed.</summary>
public sealed class LocalAd
{
    private readonly double _endsAt;
    private readonly Routine _timer;

    internal LocalAd(bool isRewarded, float seconds)
    {
        (IsRewarded, Seconds, _endsAt) = (isRewarded, seconds, Time.RealNow + seconds);
        _timer = Timers.After(Wait.RealSeconds(seconds), () => End(watched: true));
    }

    /// <summary>Raised once, on the main thread: whether the ad ran to its end.</summary>
    public event Action<bool>? Ended;

    public bool IsRewarded { get; }

    public float Seconds { get; }

    public float SecondsLeft => (float)Math.Max(0, _endsAt - Time.RealNow);

    public void Close()
    {
        _timer.Stop();
        End(watched: false);
    }

    private void End(bool watched)
    {
        var ended = Ended;
        Ended = null;
        ended?.Invoke(watched);
    }
}

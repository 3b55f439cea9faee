/*
 * Tracks which units are loaded and turns each successful Show into a timed LocalAd that the
 * network presents to the game. Load puts a unit in the set and Show takes it out again, so one
 * load pays for one showing. Outcomes reach subscribers through Notify, while calls made before
 * the network is initialised are dropped without an event.
 */
using static Numen.Platform.Ads.LocalAdNetwork;

namespace Numen.Platform.Ads;

/// <summary>The local network's ads of one kind. Like streamed ones, they neither load nor play without a connection.</summary>
internal sealed class LocalAdFormat(LocalAdNetwork network, bool isRewarded) : IAdFormat
{
    private readonly HashSet<string> _loadedUnits = [];

    public event Action<string, AdError>? LoadFailed;

    public event Action<string>? Displayed;

    public event Action<string, AdError>? DisplayFailed;

    public event Action<string>? RevenuePaid;

    public event Action<string>? Hidden;

    private static bool IsOnline => PlatformServices.Network.IsReachable;

    public void Load(string unitId)
    {
        if (!network.IsInitialized)
            return;

        if (IsOnline)
            _loadedUnits.Add(unitId);
        else
            Notify(() => LoadFailed?.Invoke(unitId, AdError.NoNetwork));
    }

    public bool IsReady(string unitId) => _loadedUnits.Contains(unitId);

    public void Show(string unitId)
    {
        if (!network.IsInitialized)
            return;

        // Remove comes first, so a loaded unit is used up even when the connection has gone: that
        // Show reports NoNetwork, and a second one without a new Load reports NotReady.
        var error = !_loadedUnits.Remove(unitId) ? AdError.NotReady : IsOnline ? null : AdError.NoNetwork;
        if (error != null)
        {
            Notify(() => DisplayFailed?.Invoke(unitId, error));
            return;
        }

        Notify(() => Displayed?.Invoke(unitId));
        var ad = new LocalAd(isRewarded, LocalServicesSettings.Instance.AdSeconds);
        ad.Ended += watched =>
        {
            if (watched)
                Notify(() => RevenuePaid?.Invoke(unitId));
            Notify(() => Hidden?.Invoke(unitId));
        };
        network.Present(ad);
    }
}

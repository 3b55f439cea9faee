using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Services.Ads;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;

namespace Numen.Game.Services.Rewards;

/// <summary>Offers the auto-tapper once in a sitting, when so much of the world believes that tapping is a chore.</summary>
public sealed class AutoTapPromoController : SceneSingleton<AutoTapPromoController>
{
    /// <summary>The share of the countries that must have believers.</summary>
    public float BelievedCountries { get; init; } = 0.4f;

    /// <summary>How often the offer may open, over all games.</summary>
    public int ShowCount { get; init; } = 5;

    public bool Enable { get; set; } = true;

    private static AutoTapSavedData Record => SaveController.PlayerData.AutoTap;

    protected override void Init()
    {
        if (AdMobController.Instance.IsAdsEnabled && Enable && Record.ShowAutoTapPopCount < ShowCount)
            this.Listen<TimeEvent>(OnTimeEvent);
    }

    private void OnTimeEvent(TimeEvent timeEvent)
    {
        if (timeEvent.EventSubtype != TimeEventType.Tick || !Enable || !Node.ActiveInHierarchy)
            return;

        var world = CountryController.Instance;
        if (BelievedCountries <= (float)world.BelievedCountries.Count / world.CountriesCount)
            StartRoutine(Offer());
    }

    // The wait lets whatever else this year brings open its window first. That may be the end of the game.
    private IEnumerable<Wait> Offer()
    {
        yield return Wait.FixedStep;
        if (!Enable || BubbleController.Instance.AutoTapper || TimeController.Instance.Blocked)
            yield break;

        Enable = false;
        Record.ShowAutoTapPopCount++;
        UIController.Instance.OpenWindow<AutoTapRewardPopup>();
    }
}

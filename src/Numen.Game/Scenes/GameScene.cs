using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Effects;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows.Notices;
using Numen.Game.Events.Director;
using Numen.Game.Events.Popups;
using Numen.Game.Services.Achievements;
using Numen.Game.Services.Ads;
using Numen.Game.Services.Rewards;
using Numen.Game.Services.Rewards.Offers;
using Numen.Game.World.Atheism;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Game.World.Faith;
using Numen.Game.World.Map;
using Numen.Game.World.Points;
using Numen.Game.World.Session;
using Numen.Game.World.Ships;

namespace Numen.Game.Scenes;

/// <summary>The scene of play. Order matters: controllers hear the bus in the order in which they are first used.</summary>
public static class GameScene
{
    public static IEnumerable<Node> Build() =>
    [
        WorldMap.Build(),
        new PoolController { Objects = [.. BubbleTemplates.All, .. Ship.Templates, .. EffectTemplates.All] },

        new GameController(),
        new ReligionController(),
        new CountryController { MapCountries = [.. CountryData.All.Select(data => new MapCountry { Data = data })] },
        new TimeController(),
        new AteismController(),
        new EnlightenmentController(),
        new BubbleController(),
        new ShipController(),
        new AbilityController(),
        new ActiveAbilityController(),
        new EventController(),
        new EventGameplayEffectController(),
        new EventPopupController(),
        new AchievementController(),

        GameWindows.Build(),
        new SaveNotices(),
        new AutoTapController(),
        new RewardPromoController(),
        new SpeedPromoController(),
        new AdsPauseController(),
        new AutoTapPromoController(),

        // Its saves wait for an event to reach everyone, so that they see what all have made of it, wherever they listen.
        new AutoSaveController(),
    ];
}

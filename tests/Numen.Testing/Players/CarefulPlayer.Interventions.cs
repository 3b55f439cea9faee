using Numen.Engine.UI.Controls;
using Numen.Game.Abilities.Active;
using Numen.Game.Core.Bus;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Bubbles.Special;
using Numen.Game.World.Countries;
using static Numen.Game.Abilities.Active.ActiveAbilityType;

namespace Numen.Testing.Players;

// It calls for relief when atheism runs high, and otherwise carries the faith to the lands that it would reach last.
public sealed partial class CarefulPlayer
{
    private const float AlarmingAtheism = 0.7f;

    /// <summary>The points that it will pay to spare the faith the crossing of one border.</summary>
    private const int WorthOfBorder = 12, WorthOfLastBorder = 60;

    /// <summary>With no more countries than this to reach, each year saved there shortens the game.</summary>
    private const int LastCountries = 4;

    /// <summary>The borders that a landing in a country of the spirits' choosing is taken to spare.</summary>
    private const int BordersSparedByChance = 3;

    private const int WorthOfFavour = 15;

    private static readonly ActiveAbilityType[] Reliefs = [Terror, Eclipse, Sacrifice, SecretMass, GodsOdes, DarkGodsAppear];
    private static readonly ActiveAbilityType[] AimedLandings = [HolyMessenger, Temple, Monolith, Raid];
    private static readonly ActiveAbilityType[] BlindLandings = [SpiritFly, AstralTravel, RhapsodyExodus];

    private static CountryController World => CountryController.Instance;

    private static MapCountry? Laggard => World.MapCountries
        .Where(country => country is { HasReligion: true, FullBelieved: false })
        .MinBy(country => country.BelieverPercent);

    /// <summary>The country that lies the most borders from any believer, and how many.</summary>
    private static (MapCountry? Country, int Borders) Remotest()
    {
        var reached = World.MapCountries.Where(country => country.HasReligion).ToHashSet();
        (MapCountry? Country, int Borders) remotest = (null, 0);
        for (List<MapCountry> ring = [.. reached]; (ring = [.. World.GetPairCountries(ring).Where(reached.Add)]).Count > 0;)
            remotest = (ring.Find(IsFree), remotest.Borders + 1);
        return remotest;
    }

    private static bool IsFree(MapCountry country) =>
        !country.IsStartCountry && !BubbleController.Instance.CountryHasBubble(country);

    /// <returns>Whether the points are spoken for.</returns>
    private bool Intervene()
    {
        if (World.AllCountriesFullBelieved)
            return false;

        if (Atheism > AlarmingAtheism && Reliefs.Where(IsKnown).OrderBy(Game.PriceOf).Take(1).ToList() is [var relief])
        {
            Use(relief, int.MaxValue, Laggard ?? World.MapCountries.First(country => country.HasReligion));
            return true;
        }

        var (remotest, borders) = Remotest();
        int perBorder = World.NotBelievedCountries.Count > LastCountries ? WorthOfBorder : WorthOfLastBorder;
        int blindWorth = perBorder * Math.Min(borders, BordersSparedByChance);
        return AimedLandings.Any(type => Use(type, perBorder * borders, remotest))
            || BlindLandings.Any(type => Use(type, blindWorth))
            || Use(HigherSpiritWorld, blindWorth)
            || Use(SevenGodsOfLuck, WorthOfFavour)
            || Use(WorldTree, WorthOfFavour, Laggard is { HasWorldTree: false } && IsFree(Laggard) ? Laggard : null);
    }

    /// <summary>Ends an event that it cannot answer, if it has the means.</summary>
    private void StrikeDown(EventBubble waiting) => _ = Use(Thunderbolt, WorthOfFavour, waiting.TargetCountry)
        || Use(ContractKilling, WorthOfFavour, waiting.TargetCountry);

    private bool IsKnown(ActiveAbilityType type) => Game.ButtonOf(type) != null;

    /// <returns>Whether it was known, affordable, worth its price and, if it needs a country, given one.</returns>
    private bool Use(ActiveAbilityType type, int worth, MapCountry? target = null)
    {
        if (Game.ButtonOf(type) is not { Used: false } slot || Game.PriceOf(type) > worth)
            return false;

        var button = slot.Node.Require<Button>();
        bool isAimed = ActiveAbilityController.Instance.GetAbilitySettings(type).NeedCountry;
        if (!IsLive(button) || (isAimed && target == null))
            return false;

        Press(button);
        if (!isAimed)
            return true;

        new CountryEvent(CountryEventType.Selected, target).Dispatch();
        if (Game.Bubbles(BubbleType.ActiveAbility) is [.., var bubble])
        {
            bubble.TapOnBubble();
            return true;
        }

        // The country would not have it; a second press takes the points back.
        Press(button);
        return false;
    }
}

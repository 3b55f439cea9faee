/*
 * Root of the spawn rules, each of which filters a sequence of countries. The "where" value in the
 * JSON picks the subclass, so a new rule must be registered here under its own name before content
 * can use it; an unregistered name fails to load.
 */
using System.Text.Json.Serialization;
using Numen.Game.World.Countries;

namespace Numen.Game.Events.Spawning;

/// <summary>
/// A spawn rule as content writes it: <c>{ "where": "Religion" }</c>. A country is "captured" if it has believers.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "where")]
[JsonDerivedType(typeof(EventSpawnAteismHearth), "AteismHearth")]
[JsonDerivedType(typeof(EventSpawnCapturedNearbyUncaptured), "CapturedNearbyUncaptured")]
[JsonDerivedType(typeof(EventSpawnCountryType), "CountryType")]
[JsonDerivedType(typeof(EventSpawnCross), "Cross")]
[JsonDerivedType(typeof(EventSpawnIgnoredCountries), "IgnoredCountries")]
[JsonDerivedType(typeof(EventSpawnMerge), "Merge")]
[JsonDerivedType(typeof(EventSpawnNearbyCaptured), "NearbyCaptured")]
[JsonDerivedType(typeof(EventSpawnNoBubble), "NoBubble")]
[JsonDerivedType(typeof(EventSpawnReligion), "Religion")]
[JsonDerivedType(typeof(EventSpawnStatus), "Status")]
[JsonDerivedType(typeof(EventSpawnUncapturedNearbyCaptured), "UncapturedNearbyCaptured")]
public class EventSpawnBase : IEventSpawnHandler
{
    /// <summary>
    /// Lets all countries through. An entry without "where" is read as this class itself, and so
    /// sets no limit.
    /// </summary>
    public virtual IEnumerable<MapCountry> GetMapCountries(IEnumerable<MapCountry> countries) => countries;
}

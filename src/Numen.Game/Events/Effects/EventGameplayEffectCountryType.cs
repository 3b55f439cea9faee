using Numen.Game.World.Tuning;

namespace Numen.Game.Events.Effects;

/// <summary>Changes what kind of country the event's is. A type left at zero stays as it was.</summary>
public sealed record EventGameplayEffectCountryType(
    MilitancyType MilitancyType = 0, WelfareType WelfareType = 0, AdvancedType AdvancedType = 0, ReligionType ReligionType = 0);

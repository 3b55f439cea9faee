using Numen.Game.World.Tuning;

namespace Numen.Game.Core.Bus;

/// <summary>The religion's table of stats and penalties changed.</summary>
public sealed class ReligionEvent(ReligionEventType subtype, ReligionData target)
    : BaseEvent<ReligionEventType, ReligionData>(subtype, target);

/// <summary>What a <see cref="ReligionEvent"/> reports.</summary>
public enum ReligionEventType
{
    UpdateParametres,
}

/// <summary>The religion's own live table, not a copy.</summary>
public sealed record ReligionData(Dictionary<CountryFeatures, float> CountryModifierByType);

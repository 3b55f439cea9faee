using Numen.Game.World.Tuning;

namespace Numen.Game.Core.Saving;

/// <summary>The religion's stats and penalties, and how many abilities changed each.</summary>
public sealed class ReligionContainer
{
    public Dictionary<CountryFeatures, float>? CountryModifierByType;
    public Dictionary<CountryFeatures, int>? CountryModifierCount;
}

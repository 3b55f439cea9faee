using System.Globalization;
using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Passive;

namespace Numen.Game.Core.Saving;

/// <summary>The skill tree, and what the interventions have left on the map.</summary>
public sealed class AbilityContainer
{
    /// <summary>Every ability of the book: the learned ones first, in the order of learning, then the rest.</summary>
    public List<AbilitySaveData> AbilitySaveDatas = [];
    public int SuperstitionCount;
    public List<string>? CountryWithHolyMassenger;
    public List<string>? CountryWithTemple;
    public List<string>? CountryWithMonolith;
    public List<string>? CountryWithGateOfTheWorlds;
    public List<WorldTreeData>? CountryWithWorldTree;
    public List<BifrostData>? CountryWithBifrost;
    public Dictionary<ActiveAbilityType, int>? ActiveAbilityUseCount;
    public int AbilityReturnCount;
    public int PointsInOpenUses;

    /// <summary>The learns on each page of the book, which set its surcharge. Returns do not lower them.</summary>
    public Dictionary<AbilityCategory, int>? AbilityCostModifier;

    /// <summary>Years left of a Higher Spirit World under way; null when none is.</summary>
    public int? HigherSpiritWorldTime;

    /// <summary>Years left of the Secret Mass, and the countries that gather for it.</summary>
    public int SecretMassTickCount;
    public List<string>? CountryWithSecretMass;

    /// <summary>The countries where a Secret Mass has left its candles, which stay for the rest of the game.</summary>
    public List<string>? CountryWithSecretMassCandles;

    /// <summary>Years left of the dark gods' gift, and the points that it brings each year.</summary>
    public int DarkGodsAppearTickCount;
    public int DarkGodsAppearPointsPerTick;

    /// <summary>The fires of Terror that still burn.</summary>
    public List<TerrorFireData>? TerrorFires;

    /// <summary>Whirlwinds on their tours; null when none is.</summary>
    public List<WhirlwindData>? Whirlwinds;

    /// <summary>Null in a run saved before omens were kept: a game continued from it draws them again.</summary>
    public OmenSaveData? Omens;

    public void AddAbilityData(AbilityObject ability) => AbilitySaveDatas.Add(new()
    {
        Id = ability.AbilityData.AbilityID.ToString(CultureInfo.InvariantCulture),
        Purchased = ability.Purchased,
        Cost = ability.PurchasedPrice,
    });
}

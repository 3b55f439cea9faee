using System.Text.Json.Serialization;

namespace Numen.Game.Abilities.Passive;

/// <summary>The definition of one passive ability: an entry of a file in <c>content/abilities/</c>.</summary>
public class BaseAbilityData
{
    /// <summary>Saves, sprites, texts and event options refer to an ability by it.</summary>
    public int AbilityID { get; init; }

    /// <summary>Its place in the book, counted from 1, ten to a row across both pages.</summary>
    public int Slot { get; init; }

    [JsonIgnore]
    public int GridIndex => Slot - 1;

    /// <summary>Given by the file that it is listed in.</summary>
    [JsonIgnore]
    public AbilityCategory AbilityCategory { get; set; }

    /// <summary>What its medallions show: the name of a glyph, or its path.</summary>
    public string Glyph { get; init; } = "";

    /// <summary>The price before the surcharge for earlier learning.</summary>
    public int BaseCost { get; init; }

    public string AbilityName { get => field ??= $"Ability_{AbilityID}"; init; }

    public string Description { get => field ??= $"Ability_{AbilityID}_description"; init; }

    /// <summary>The key of the rules text; empty when there is none.</summary>
    public string DescriptionGameplay { get => field ??= $"Ability_{AbilityID}_rules"; init; }

    /// <summary>Changes to the religion's stats and to its growth by country type.</summary>
    [JsonConverter(typeof(TypeModifiersConverter))]
    public List<TypeModifier> TypeModifiers { get; init; } = [];

    /// <summary>Extra chance of crossing a border, by the type of the country beyond it.</summary>
    [JsonConverter(typeof(TypeModifiersConverter))]
    public List<TypeModifier> ImposeModifiers { get; init; } = [];

    public List<GameplayEffect> GameplayEffects { get; init; } = [];

    /// <summary>The abilities that appear in the book once this one can be learned.</summary>
    public List<int> MakeVisibleAbilities { get; init; } = [];

    public AbilityCondition AbilityCondition { get; init; } = new();

    public AbilityType AbilityType { get; init; }

    [JsonIgnore]
    public bool AvailableForPurchase => AbilityCondition.IsComplited;

    [JsonIgnore]
    public bool VisibleOnStart => AbilityCondition.AbilityConditionType == AbilityConditionType.StartedAbility;

    public IEnumerable<GameplayEffect> EffectsOf(GameplayEffectType kind) =>
        GameplayEffects.Where(effect => effect.GameplayEffectType == kind);

    public void StartListen() => AbilityCondition.Start(AbilityID);

    public void StopListen() => AbilityCondition.Stop();
}

using System.Text.Json.Serialization;

namespace Numen.Game.World.Tuning;

/// <summary>The bonuses and burdens that a difficulty adds to an archetype's tuning.</summary>
public sealed class DifficultyLevel
{
    public const string File = "archetypes/Difficulties.json";

    public DifficultyType Type { get; init; }

    /// <summary>The keys that a win is worth.</summary>
    [JsonInclude]
    public int PointForUnlockForWin { get; private set; }

    /// <summary>The wins on the level below that unlock this one.</summary>
    public int PointForUnlockThisDificult { get; init; }

    /// <summary>The enlightenment points of a new game.</summary>
    public int StartPointCount { get; init; }

    public float BonusBubbleChance { get; init; }

    public float BonusBasePopularity { get; init; }

    /// <summary>Added to every country type's penalty; below zero it slows the faith.</summary>
    public float AdditionalFeaturePenaltie { get; init; }

    public float BonusDetectionChance { get; init; }

    public int BonusAteismTemp { get; init; }

    public float BonusBaseAustrity { get; init; }

    [JsonPropertyName("modifierEnlightened")]
    public AteismModifier EnlightenedWeight { get; init; } = new();

    [JsonPropertyName("modifierFanatics")]
    public AteismModifier FanaticsWeight { get; init; } = new();

    /// <summary>How a new profile first records it.</summary>
    [JsonInclude]
    public bool Locked { get; private set; }

    /// <summary>The per cent of atheism taken back when the faithful close a hearth.</summary>
    public int PercentForHearthUnlock { get; init; }

    /// <summary>How the refund for an ability changes with each one returned before it.</summary>
    public int AbilityReturnPointChange { get; init; }

    /// <summary>Always zero: progress towards unlocking belongs to the profile.</summary>
    public int CurrentPointCount => 0;

    /// <summary>A fresh copy of every level, easiest first.</summary>
    public static List<DifficultyLevel> LoadAll() => Content.Load<List<DifficultyLevel>>(File);

    public float ModifierEnlightened(int tick, double count) => EnlightenedWeight.GetValue(tick, count);

    public float ModifierFanatics(int tick, double count) => FanaticsWeight.GetValue(tick, count);

    public void SetPointForUnlockForWin(int keys) => PointForUnlockForWin = keys;

    public void UnsafeSetLocked(bool locked) => Locked = locked;
}

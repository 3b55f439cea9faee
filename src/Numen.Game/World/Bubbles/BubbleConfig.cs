namespace Numen.Game.World.Bubbles;

/// <summary>The tuning of the bubbles and of the chest at sea.</summary>
public sealed class BubbleConfig
{
    public const string File = "world/bubbles.json";

    public static BubbleConfig Shipped => Resources.Load<BubbleConfig>(File);

    public List<BubbleSettings> BubbleSettings { get; init; } = [];

    public string BelieverSprite { get; init; } = "";

    public string EnlightenmentSprite { get; init; } = "";

    public string FanaticSprite { get; init; } = "";

    /// <summary>Like the three delays, which are in years, this counts only while there are ads.</summary>
    public int RewardChestMaxUseCount { get; init; } = 7;

    public int RewardChestDelayStart { get; init; } = 40;

    public int RewardChestDelayMin { get; init; } = 40;

    public int RewardChestDelayMax { get; init; } = 50;
}

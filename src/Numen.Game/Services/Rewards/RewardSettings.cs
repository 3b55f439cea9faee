namespace Numen.Game.Services.Rewards;

/// <summary>How likely one kind of reward is, beside the others.</summary>
public sealed record RewardSettings(RewardType Type, float Weight);

using Numen.Game.Services.Achievements;

namespace Numen.Game.Services.Settings;

/// <summary>Which project of the online services a build belongs to.</summary>
public sealed class GameServicesSettings
{
    public string ProjectName { get; init; } = "";
    public string OrganizationId { get; init; } = "";
    public string CloudProjectId { get; init; } = "";

    /// <summary>What the games service calls each achievement.</summary>
    public Dictionary<AchiemenetType, string> AchievementIds { get; init; } = [];
}

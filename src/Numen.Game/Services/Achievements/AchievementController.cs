using Numen.Game.Core;

namespace Numen.Game.Services.Achievements;

/// <summary>Grants achievements.</summary>
public sealed class AchievementController : SceneSingleton<AchievementController>
{
    public void GiveAchievement(AchiemenetType type)
    {
    }

    protected override void Init()
    {
    }
}

namespace Numen.Game.Core.Saving;

/// <summary>The state of every achievement that has been looked at.</summary>
public sealed class AchievementsSavedData
{
    public List<AchievementSavedData> Achievements = [];

    /// <summary>The stored record, which is added if there is none.</summary>
    public AchievementSavedData GetAchievementData(int id)
    {
        var data = Achievements.Find(achievement => achievement.Id == id);
        if (data == null)
            Achievements.Add(data = new AchievementSavedData { Id = id });
        return data;
    }
}

/*
 * Sends reports through FirebaseAnalytics before and after its initialisation and compares the
 * analytics file with the host's log. The log takes a report even before the start, while the file
 * takes only later ones that are complete.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.Services.Analytics;
using Numen.Game.World.Tuning;
using Numen.Platform.Telemetry;

namespace Numen.Game.Tests.Services;

public class AnalyticsTests
{
    [Fact]
    public void Only_whole_reports_made_after_the_start_reach_the_file()
    {
        using var host = HeadlessHost.Show();
        // Comes before Initialize, so it appears as the first log entry but not in the file.
        FirebaseAnalytics.LevelEnd("Win", 1);
        FirebaseInitializer.Initialize();
        // Its empty second value keeps it out of the file.
        FirebaseAnalytics.Tutorial("1", "", "Start");
        FirebaseAnalytics.LevelStart("Start", ArchetypeType.Shamanism, DifficultyType.Hard, 7);
        // One call writes two lines, the level as a number and an event named after the archetype.
        FirebaseAnalytics.LevelUp(ArchetypeType.DestructiveCult);
        FirebaseAnalytics.SkillUp("12", (AbilityCategory)3);
        FirebaseAnalytics.AdsShown("Rewarded", "rewarded", "Shown");

        // The first field of each line is cut off at the first space before comparing.
        Assert.Equal(
            [
                "Level_Start State=\"Start\" Religion=\"Shamanisim\" Difficulty=3 PointsBalance=7",
                "level_up level=6",
                "level_up_destructivecult",
                "Skill_Up ID=\"12\" Section=\"\"",
                "Ads_Shown Type=\"Rewarded\" Placement=\"rewarded\" State=\"Shown\"",
            ],
            File.ReadLines(Path.Combine(host.DataFolder, LocalAnalytics.FileName)).Select(line => line.Split(' ', 2)[1]));
        Assert.Equal("FirebaseAnalytics Level_End state:Win pointsBalance:1", host.Log[0].Message);
        Assert.Equal("FirebaseAnalytics Ads_Shown type:Rewarded placement:RewardChest state:Shown", host.Log[^1].Message);
    }
}

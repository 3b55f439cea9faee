using System.Text.Json.Nodes;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Services.Achievements;
using Numen.Game.World.Bubbles;

namespace Numen.Testing.Soak;

/// <summary>
/// Quits at random moments of whole games, in the middle of interventions and at events' last chances too, and holds the
/// world that comes back against the one that was left: the live world, field by field, and what each of them saved.
/// </summary>
public sealed class ContinueTrial : Trial
{
    private const int LongestSitting = 250;
    private const int MostDifferences = 10;

    public override string Name => "continue";

    public override string Unit => "quits";

    public override int FullLength => 600;

    public override int LengthOfRun => 30;

    protected override void Play(Random random, int length, Journal journal)
    {
        while (journal.Done < length)
        {
            using var game = TestGame.Start(random.Next());
            var story = new RandomGame(game, random, journal);
            if (random.OneIn(2))
                Moments.OpenAll(game, journal);

            while (journal.Done < length)
            {
                story.PlayYears(random.Next(1, LongestSitting));
                Moments.Reach(game, random, journal);
                if (!Whereabouts.InPlay)
                {
                    bool won = SaveController.SessionData.LastGameeStatus == LastGameeStatus.Win;
                    journal.Count(won ? "games played to victory" : "games played to defeat");
                    break;
                }

                QuitAndContinue(game, journal);
                journal.Done++;
            }
        }
    }

    private static IEnumerable<int> StatAchievements => AchievementsData.LoadAll()
        .Where(each => each.AchievementType is >= AchiemenetType.TakeMaxPopularity and <= AchiemenetType.TakeMaxFanaticism)
        .Select(achievement => achievement.Id);

    private static void QuitAndContinue(TestGame game, Journal journal)
    {
        journal.Note($"[{Whereabouts.Describe()}] quit and continue");
        bool inSpiritWorld = UIController.Instance.Main.HigherSpiritWorlProgress.Node.ActiveSelf;
        var left = game.LiveWorld();

        // What the quit saved, and what the continued game saves as it starts.
        JsonNode? saved = null, savedAgain = null;
        var restored = game.QuitAndContinue(atStart: () =>
        {
            saved = Comparable(game.RunOnDisk()!, game.ProfileOnDisk()!, inSpiritWorld);
            Player.Instance.AutoSave();
            savedAgain = Comparable(game.RunOnDisk()!, game.ProfileOnDisk()!, inSpiritWorld);
        });

        if (LiveWorld.Differences(left, restored).Take(MostDifferences).ToList() is [_, ..] unlike)
            throw new BrokenException($"The game came back changed:\n{string.Join('\n', unlike)}");
        if (JsonTree.Differences(saved, savedAgain).Take(MostDifferences).ToList() is [_, ..] differences)
            throw new BrokenException($"The game came back saving otherwise:\n{string.Join('\n', differences)}");
    }

    /// <summary>Both records, without what is meant to differ.</summary>
    private static JsonNode Comparable(GameSavedData run, PlayerSavedData profile, bool inSpiritWorld)
    {
        (run.Time.Time, profile.Time.Time, run.GameContainer.SessionDuration) = (0, 0, 0);

        // This is added up afresh from the learned abilities, which also ends the heat of a Higher Spirit World.
        run.AteismContainer.TempFromAbilities = inSpiritWorld ? 0 : MathF.Round(run.AteismContainer.TempFromAbilities, 3);

        // A stat that an event took to its end is noticed at the next ability, and a continued game announces them all.
        profile.Achievements.Achievements.RemoveAll(achievement => StatAchievements.Contains(achievement.Id));

        // An open intervention is refunded, not restored. The order of the other bubbles means nothing.
        run.BubbleContainer.BubbleDatas = [.. run.BubbleContainer.BubbleDatas!
            .Where(bubble => bubble.BubbleType is not (BubbleType.ActiveAbility or BubbleType.SpiritGift))
            .OrderBy(bubble => bubble.BubbleType)
            .ThenBy(bubble => bubble.CountryId, StringComparer.Ordinal)];
        CloudSavedData both = new() { GameData = run, PlayerData = profile };
        return JsonNode.Parse(IOSaveController.SimpleContainerToByte(both))!;
    }
}

using System.Text.Json.Nodes;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Scenes;
using Numen.Game.Services.Achievements;
using Numen.Game.World.Bubbles;

namespace Numen.Testing.Soak;

/// <summary>Quits at random years of whole games, and holds what a continued game saves against what the old one did.</summary>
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
            while (journal.Done < length)
            {
                story.PlayYears(random.Next(1, LongestSitting));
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
        game.QuitAndStartAgain();
        var run = game.RunOnDisk() ?? throw new BrokenException("The run is gone.");
        var before = Comparable(run, game.ProfileOnDisk()!, inSpiritWorld);

        // The start plays a year at once. Subscribing from the menu, this hears of it before anything in the game's scene.
        JsonNode? after = null;
        game.Do(() => EventManager.Instance.AddEventListener<GameEvent>(gameEvent =>
        {
            if (gameEvent.EventSubtype != GameEventType.Start)
                return;

            Player.Instance.AutoSave();
            after = Comparable(game.RunOnDisk()!, game.ProfileOnDisk()!, inSpiritWorld);
        }));
        WayBack.Find(game.Host, journal);
        game.Click("MenuContinue").WaitForScene(SceneLoader.Game);
        if (JsonTree.Differences(before, after).Take(MostDifferences).ToList() is [_, ..] differences)
            throw new BrokenException($"The game came back changed:\n{string.Join('\n', differences)}");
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

/*
 * Plays one game from the menu to a loss and compares the complete analytics record with the
 * expected lines. The comparison covers order and number, so an added, missing or moved report
 * fails the test.
 */
using Numen.Game.Core.Windows;
using Numen.Game.Scenes;
using Numen.Game.Services.Rewards.Windows;
using Numen.Game.World.Session;

namespace Numen.Game.Tests.Services;

public class PlayedGameAnalyticsTests
{
    [Fact]
    public void The_file_of_one_game_holds_its_events_in_order()
    {
        using var game = TestGame.Start().Wait(0.5f);
        // These four clicks produce the first four lines, one for each step of the menu.
        foreach (string button in (string[])["MenuNewGame", "MenuPlay", "Easy", "MenuStart"])
            game.Click(button).Wait(0.5f);
        game.WaitForScene(SceneLoader.Game).FoundIn("Arabia").Learn(1).PlayUntilChest().OpenChest();
        // The reward on the card is not fixed by the test, so the expected lines read it from the
        // card.
        var card = UIController.Instance.GetWindow<RewardWindowV2>()!.LeftCard;
        game.Click(card.Button).Click("ChestTake").Do(GameController.Instance.LoseAtheismGame);

        // The level's start is reported before the button's StartLevel state, and founding in
        // Arabia adds no line of its own.
        Assert.Equal(
            [
                "New_Game_Button State=\"ClickButton\"",
                "New_Game_Button State=\"ChooseReligion\"",
                "New_Game_Button State=\"ChooseDifficulty\"",
                "New_Game_Button State=\"ChooseName\"",
                "Level_Start State=\"Start\" Religion=\"Monetheism\" Difficulty=1 PointsBalance=0",
                "New_Game_Button State=\"StartLevel\"",
                "Skill_Up ID=\"1\" Section=\"Preaching\"",
                "Reward_Chest State=\"Shown\" Reward=\"\"",
                "Reward_Chest State=\"Opened\" Reward=\"\"",
                $"Reward_Chest State=\"Selected\" Reward=\"{card.Manager.SelectedReward}\"",
                $"Reward_Chest State=\"Accepted\" Reward=\"{card.Manager.SelectedReward}\"",
                "Level_End State=\"Lose\" PointsBalance=0",
            ],
            game.Analytics);
    }
}

/*
 * Photographs the windows around rewards, offers, achievements, rating and sharing, all in one
 * game started with ads. Shoot first visits the menu windows, then founds a faith, plays until a
 * chest appears and goes through what the chest and the offers open. Show waits, takes the picture
 * and hands back the game, so that a chain reads as picture, then next act. Deal puts chosen
 * rewards on the two cards before it calls Show.
 */
using Numen.Game.Core.Localization;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Menu;
using Numen.Game.Services.Achievements;
using Numen.Game.Services.Review;
using Numen.Game.Services.Rewards;
using Numen.Game.Services.Rewards.Offers;
using Numen.Game.Services.Rewards.Windows;
using Numen.Game.Services.Settings;
using Numen.Game.Services.Social;
using Numen.Testing;

namespace Numen.Tools.Gallery.Pages;

/// <summary>The chest and its windows, the offers and the ad card, the achievements, and the rating and share windows.</summary>
internal sealed class ServicesPage : IGalleryPage
{
    public string Name => "services";

    private static UIController Windows => UIController.Instance;

    public void Shoot(Studio studio)
    {
        using var game = TestGame.StartWithAds(studio.NewHost());
        game.Do(() => UIMenuController.Instance.OpenWindow<RateUsWindow>().SetStars(4));
        Show("rate-us").PressBack();

        // Marks the achievements whose Id divides by three, such as 3, 6 and 9, so that the list
        // shows both finished and unfinished ones.
        foreach (var achievement in AchievementsData.LoadAll().Where(achievement => achievement.Id % 3 == 0))
            achievement.Data.Complited = true;
        game.Do(SocialPlatform.ShowAchievements);
        // The wheel turns over the middle of the display, where the list lies, and thirty notches
        // carry it towards its end.
        Show("achievements").Host.TurnWheel(new(game.Host.Display.Size.Width / 2f, game.Host.Display.Size.Height / 2f), -30);
        Show("achievements-end").PressBack();

        game.NewGame().FoundIn("Arabia").PlayUntilChest();
        Windows.Main.AdsPauseProgress.Init(NoAdsVisualType.Timer);
        Windows.Main.AdsPauseProgress.Show(120);
        Windows.Main.AdsPauseProgress.UpdateValue(65);
        Show("chest-at-sea-and-pause-bar").OpenChest();
        Show("cards");

        // Deal reads this variable, so it must be set before the first Deal, and the window must
        // already be open.
        var cards = Windows.GetWindow<RewardWindowV2>()!;
        game.Click(cards.RightCard.Button).Do(game.Country("Arabia").FullBelieveCountry);
        Deal("cards-chosen", RewardType.ReducingAtheism, RewardType.IssuingPoints50);
        Deal("cards-countries", RewardType.GoingToRandomCountry, RewardType.RandomCountry100BecomesABeliever).PressBack();

        game.Do(() => Windows.OpenWindow<RewardWindow>().SetAndUpdate(RewardType.BuyingRandomAbility));
        // The slots stop by themselves; the label of the take button appearing is the sign that
        // they have.
        Show("slots").Host.RunUntil(() => game.Shows(LocalizationManager.Localize("ChestTake")));
        Show("slots-stopped").PressBack();

        game.Do(() => Windows.OpenWindow<RewardChestPopup>());
        Show("offer-chest").PressBack().Do(() => Windows.OpenWindow<PreLosePopup>());
        Show("offer-second-chance").PressBack().Do(SpeedPromoController.Instance.OpenIncreaseSpeedFromAdsPopup);
        Show("offer-speed").Click("OfferWatch");
        Show("ad-card").PressBack().Wait(0.5f).Do(() => Windows.OpenWindow<ShareWindow>());
        Show("share");

        // The rewards are set by hand in place of drawn ones, which keeps the pictures the same
        // from run to run. SetReward changes only the manager, so UpdateCardVisual must follow it
        // before the picture.
        TestGame Deal(string picture, RewardType left, RewardType right)
        {
            foreach (var (card, type) in new[] { (cards.LeftCard, left), (cards.RightCard, right) })
            {
                card.Manager.SetReward(type);
                card.UpdateCardVisual();
            }

            return Show(picture);
        }

        TestGame Show(string picture)
        {
            studio.Take(game.Wait(0.8f).Host, picture);
            return game;
        }
    }
}

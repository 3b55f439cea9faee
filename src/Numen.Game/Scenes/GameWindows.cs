/*
 * Assembles the interface of the game scene as one node for GameScene.Build to place among its
 * controllers. Build hands the complete window list to a UIController, then wraps that controller
 * in a canvas. The list is the single place that sets the stacking of these windows, so a new
 * window's position in it is a decision about what it may cover.
 */
using Numen.Game.Abilities.Active.Popups;
using Numen.Game.Abilities.Book;
using Numen.Game.Core.Windows;
using Numen.Game.Core.Windows.Notices;
using Numen.Game.Events.Combos;
using Numen.Game.Events.News;
using Numen.Game.Events.Popups;
using Numen.Game.Interface.Endings;
using Numen.Game.Interface.Fitting;
using Numen.Game.Interface.Guide;
using Numen.Game.Interface.Hud;
using Numen.Game.Interface.Settings;
using Numen.Game.Interface.Settings.Cheats;
using Numen.Game.Interface.Tutorial;
using Numen.Game.Services.Achievements;
using Numen.Game.Services.Ads;
using Numen.Game.Services.Review;
using Numen.Game.Services.Rewards;
using Numen.Game.Services.Rewards.Offers;
using Numen.Game.Services.Rewards.Windows;

namespace Numen.Game.Scenes;

/// <summary>The game scene's interface. A later window is drawn over an earlier one, and gets the back key first.</summary>
public static class GameWindows
{
    /// <summary>
    /// GameScene calls this after creating the controllers listed ahead of it, so the windows are
    /// constructed later than those controllers. Each call builds a fresh set of windows.
    /// </summary>
    public static Node Build()
    {
        // The controller is kept in a local because SetCanvasBounds needs its Rect, and so can
        // only be created once the controller exists.
        var manager = new UIController { Windows = All() };
        return Theme.Canvas(manager.With(new SetCanvasBounds(manager.Rect)));
    }

    /// <summary>
    /// Position decides who covers whom: TutorialWindow follows the notices and so is drawn over
    /// them, while TestWindow and LocalAdCard follow it and are drawn over the tutorial in turn.
    /// </summary>
    private static BaseGameObject[] All() =>
    [
        new MainWindow(),

        // The book and the information about the world
        new AbilityWindow(),
        new AbilityFeaturePopup(),
        new CountryInfo(),
        new AllCountryInfo(),

        // Interventions
        new AlignBalancePopup(),
        new BalancePopup(),
        new CookiePopup(),
        new PredictionWindow(),
        new SacrificePopup(),

        // In-game events
        new ComboEventGameWindow(),
        new NewsPopup(),
        new EventPopup(),
        new EventGameplayEffectPopup(),

        // Offers and rewards
        new AutoTapRewardPopup(),
        new RewardWindowV2(),
        new RewardWindow(),
        new RewardChestPopup(),
        new IncreaseSpeedFromAdsPopup(),
        new PreLosePopup(),

        // Settings and help
        new SettingsWindow(),
        new UnsavedExitPopup(),
        new AchievementsGameWindow(),
        new GuideGameWindow(),

        // The end of a game
        new VictoryWindow(),
        new LoseWindow(),
        new ShareWindow(),

        // Notices
        new AteismPopup(),
        new MoreEnlightenmentPoint(),
        new DebtNotice(),
        new AdsPausePopup(),
        new AdsNotLoadedPopup(),
        new ConnectionWarningPopup(),
        new LocalizationWarningGamePopup(),
        new SaveRefusedPopup(),
        new SavedAgainPopup(),

        new TutorialWindow(),
        new TestWindow(),
        new LocalAdCard(),
    ];
}

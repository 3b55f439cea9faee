/*
 * Supplies the nodes of the menu scene, which NumenGame.Launch registers under SceneLoader.Menu.
 * The backdrop comes first, then a UIMenuController that owns the windows, then SaveNotices, which
 * the game scene creates too. Launch passes Build as a delegate, so registering the scene
 * constructs none of these windows.
 */
using Numen.Game.Core.Windows.Notices;
using Numen.Game.Events.Combos;
using Numen.Game.Interface.Guide;
using Numen.Game.Interface.Menu;
using Numen.Game.Interface.Menu.Archetypes;
using Numen.Game.Interface.Menu.NewGame;
using Numen.Game.Interface.Menu.Popups;
using Numen.Game.Interface.Settings.Cheats;
using Numen.Game.Services.Achievements;
using Numen.Game.Services.Review;

namespace Numen.Game.Scenes;

/// <summary>The main menu: its backdrop, and every window of it from the back to the front.</summary>
public static class MenuScene
{
    /// <summary>
    /// Each call creates new nodes, so no window state carries over from an earlier build through
    /// this list. Within Windows, a popup moved ahead of the window it should cover would end up
    /// behind it; MainMenuDebugWindow is last and so lies in front of the others.
    /// </summary>
    public static IEnumerable<Node> Build() =>
    [
        new MenuBackdrop(),
        new UIMenuController
        {
            Windows =
            [
                new MenuWindowMain(),
                new ArchetypeWindow(),
                new DifficultyWindow(),
                new NameInputWindow(),
                new SettingsWindowMainMenu(),

                // Popups come after the windows that they cover.
                new GuideMenuWindow(),
                new ComboEventMenuWindow(),
                new SaveWarningPopup(),
                new DevLogWindow(),
                new PrivacyPopup(),
                new TermsPopup(),
                new ContactInformationPopup(),
                new DiscordPopup(),
                new LanguageSelectionPopup(),
                new NotificationBonusPopup(),
                new SocialPlatformAuthenticatePopup(),
                new AchievementsMenuWindow(),
                new RateUsWindow(),
                new CloseAppPopup(),
                new LocalizationWarningMenuPopup(),
                new AdsNotLoadedMenuPopup(),
                new ConnectionWarningMenuPopup(),
                new SaveRefusedMenuPopup(),
                new SavedAgainMenuPopup(),
                new ReadOnlyFolderMenuPopup(),
                new MainMenuDebugWindow(),
            ],
        },
        new SaveNotices(),
    ];
}

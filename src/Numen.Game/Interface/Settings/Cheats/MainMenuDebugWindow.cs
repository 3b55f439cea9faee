/*
 * Gives testers a button that opens a panel of commands for archetype points, ads, the games
 * service, notifications and achievements. Init shows the window only where the platform settings
 * allow cheats. The opener runs ShowContent, and the panel's close button hides the panel again
 * but leaves the opener. The other windows that it works with are fetched in InjectView, which the
 * controller calls before Init.
 */
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Values;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Menu;
using Numen.Game.Interface.Menu.Archetypes;
using Numen.Game.Services.Achievements;
using Numen.Game.Services.Ads;
using Numen.Game.Services.Notifications;
using Numen.Game.Services.Settings;
using Numen.Game.Services.Social;
using Numen.Game.World.Tuning;
using static Numen.Game.Interface.Settings.Cheats.CheatPieces;

namespace Numen.Game.Interface.Settings.Cheats;

/// <summary>A tester's commands in the menu. It never counts as open, so other windows and the back key ignore it.</summary>
public sealed class MainMenuDebugWindow : BaseMenuObject
{
    /// <summary>
    /// Assigned inside Build, while the panel is being put together. The close handler reads the
    /// field at the click, by which time it is set.
    /// </summary>
    private Node _content = null!;
    private Node _add50PointsToCurrentArchetype = null!;
    private Node _add100PointsToCurrentArchetype = null!;
    private MenuWindowMain _menuWindowMain = null!;
    private ArchetypeWindow _archetypeWindow = null!;

    /// <summary>
    /// Relies on the controller having set MenuWindowMain and registered its windows before
    /// injecting them. The archetype window must be among them, since the methods below use it
    /// without a check.
    /// </summary>
    public override void InjectView() =>
        (_menuWindowMain, _archetypeWindow) = (Menu.MenuWindowMain, Menu.GetWindow<ArchetypeWindow>()!);

    public override void Init()
    {
        base.Init();
        // Switches the node itself on or off instead of going through Show, so no other window is
        // hidden for it.
        Node.SetActive(PlatformSettings.Instance.DebugSettings.AllowCheats);
    }

    protected override Node Build() => Theme.Box(
        Opener().OnClick(ShowContent),
        _content = Panel(
            () => _content.SetActive(false),
            _add50PointsToCurrentArchetype = Command("CheatsAdd50Keys", () => AddPointsToArchetype(50)),
            _add100PointsToCurrentArchetype = Command("CheatsAdd100Keys", () => AddPointsToArchetype(100)),
            Command("CheatsInterstitial", () => AdMobController.Instance.ShowInterstitial(AdsPlacement.SKIPPABLE_TRIGGER_ADS)),
            Command("CheatsRewarded", () => AdMobController.Instance.ShowRewardedVideo(AdsPlacement.REWARDED, null)),
            Command("CheatsSocialInit", SocialPlatform.Initialize),
            Command("SignInButton", SocialPlatform.Authenticate),
            Command("CheatsSocialDelete", () => SocialPlatform.Delete(CloudSavedData.fileName)),
            Command("CheatsSocialSignOut", SocialPlatform.SignOut),
            Command("CheatsCreateNotification", () => NotificationController.Instance.Create()),
            Command("CheatsTestNotification", () => NotificationController.Instance.TestNotification()),
            Command("CheatsRewardNotification", () => NotificationController.Instance.TestRewardNotification()),
            Command("CheatsClearAchievements", SocialPlatform.ResetAllAchievements),
            Command("CheatsSocialAchievement", () => UnlockAnyAchievement(isNative: false)),
            Command("CheatsNativeAchievement", () => UnlockAnyAchievement(isNative: true)))).Stretch();

    /// <summary>
    /// Takes a random one of the known achievements, and does no more with the outcome than log it.
    /// The flag is passed on to the service unchanged.
    /// </summary>
    private static void UnlockAnyAchievement(bool isNative) => SocialPlatform.UnlockAchievement(
        AchievementController.GetAchiemenetsID().Values.ToList().PickRandom(),
        isNative,
        result => Log.Info($"UnlockAchievement result:{result}"));

    private void ShowContent()
    {
        _content.SetActive(true);
        // Decided each time the panel is opened: the commands that add points are offered only
        // while the archetype window is open.
        _add50PointsToCurrentArchetype.SetActive(_archetypeWindow.IsOpen);
        _add100PointsToCurrentArchetype.SetActive(_archetypeWindow.IsOpen);
    }

    private void AddPointsToArchetype(int points)
    {
        // The amount goes through PointsConverter before it is added. Both windows are refreshed
        // afterwards, so that they draw from the new total.
        Player.Instance.AddPointsToArchetypes(PointsConverter.PointToKey(points));
        _archetypeWindow.UpdateArchetypes();
        _menuWindowMain.UpdateVisual();
    }
}

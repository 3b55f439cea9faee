/*
 * Decides what the player meets on entering the menu. SetArchetypes, started from Init, waits for
 * the notifications, deals with them, and then opens the archetype window, the guide or just the
 * main window, by what the session data says. A visit that began from a notification takes a path
 * of its own, through the bonus popup to the archetype window.
 */
using Numen.Game.Core.Saving;
using Numen.Game.Interface.Guide;
using Numen.Game.Interface.Menu.Archetypes;
using Numen.Game.Interface.Menu.Popups;
using Numen.Game.Services.Notifications;
using Numen.Game.Services.Review;

namespace Numen.Game.Interface.Menu;

// What the player sees first depends on how the last game ended.
public sealed partial class UIMenuController
{
    private const float OpeningDelay = 0.1f;

    private static SessionData Session => SaveController.SessionData;

    private static NotificationController Notifications => NotificationController.Instance;

    /// <summary>
    /// Notifications are set up after a win, and only if there is neither permission nor an earlier
    /// setup.
    /// </summary>
    private static bool CheckConditionsAndInitializeNotification() =>
        !NotificationController.HasPermission && !Notifications.Initialized && Session.LastGameeStatus == LastGameeStatus.Win;

    private static bool CheckConditionsAndShowArchetypeWindow() => Session.UnlockedArchetype != null;

    private static bool CheckConditionsAndShowGuideWindow() => Session.LastGameeStatus == LastGameeStatus.Lose;

    private IEnumerable<Wait> SetArchetypes()
    {
        // Waits at least one fixed step, even when nothing is being initialized.
        do
            yield return Wait.FixedStep;
        while (Notifications.Initializing);

        if (CheckConditionsAndInitializeNotification())
        {
            Notifications.Create();
        }
        else if (Notifications.CheckOpenFromNotification())
        {
            OpenWindow<NotificationBonusPopup>().SetCallback(GrantNotificationBonus);
            // Ends the routine here, as the popup's callback goes on to the archetype window.
            yield break;
        }
        else
        {
            Notifications.UpdateNotifications();
        }

        // An unlocked archetype goes before a loss: if both hold, the guide is not opened.
        if (CheckConditionsAndShowArchetypeWindow())
            StartRoutine(DelayOpenArchetypeWindow());
        else if (CheckConditionsAndShowGuideWindow())
            StartRoutine(DelayOpenGuideWindow());
        else
            OpenWindow(MenuWindowMain);
    }

    private IEnumerable<Wait> DelayOpenArchetypeWindow()
    {
        yield return Wait.RealSeconds(OpeningDelay);
        // Opened first, so that the main window comes before the archetype window in the order of
        // opening.
        OpenWindow(MenuWindowMain);
        OpenWindow<ArchetypeWindow>();
        CheckNeedRateUsShow();
    }

    private IEnumerable<Wait> DelayOpenGuideWindow()
    {
        yield return Wait.RealSeconds(OpeningDelay);
        OpenWindow(MenuWindowMain);
        OpenWindow<GuideMenuWindow>();
    }

    private void CheckNeedRateUsShow()
    {
        if (!Session.NeedShowRateUs)
            return;

        SaveController.PlayerData.RateUs.RateGame = true;
        OpenWindow<RateUsWindow>();
        // Cleared once the window has been opened, so one request is not answered twice.
        Session.NeedShowRateUs = false;
    }

    private void GrantNotificationBonus()
    {
        string? name = Notifications.NextClosedArchetypeData?.Name;
        var window = OpenWindow<ArchetypeWindow>();
        window.SelectArchetype(name);
        var card = window.GetArchetypeUI(name);
        // The points are applied when the animation calls back, and the notifications are updated
        // after them.
        card?.PlayAnimationAddPoint(Notifications.KeysForOpenNotification, Notifications.AnimationDuration, () =>
        {
            Notifications.ApplyPoints();
            Notifications.UpdateNotifications();
        });
    }
}

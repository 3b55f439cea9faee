/*
 * Picks the window that tells the player what an effect has done. Init sends each
 * GameplayEffectEvent to ShowPopup, which the news rows also call directly.
 */
using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Definitions;

namespace Numen.Game.Events.Popups;

/// <summary>Shows the player the result of whatever an event applies, if it has a text.</summary>
public sealed class EventGameplayEffectController : SceneSingleton<EventGameplayEffectController>
{
    public void ShowPopup(EventHandler eventHandler, IEventGameplayEffect gameplayEffect, bool showContinue)
    {
        if (gameplayEffect.DescriptionText == "")
            return;

        // Answers and negative effects are shown in the event's own window, other carriers in the
        // simpler result popup.
        if (gameplayEffect is not (EventGameplayOption or EventNegativeEffect))
        {
            UIController.Instance.OpenWindow<EventGameplayEffectPopup>().InitPopup(eventHandler, gameplayEffect);
            return;
        }

        EventPopupController.Instance.MakeRoomFor(eventHandler);
        // The handler goes along as an argument because BeforeShow reads HasPopUp from it.
        var popup = UIController.Instance.OpenWindow<EventPopup>(eventHandler);
        popup.InitPopup(eventHandler, reopen: true);
        // This must follow InitPopup, which clears both bodies. An option of an event with
        // MultipleActions leaves the choice on view.
        if (gameplayEffect is EventNegativeEffect || !eventHandler.Data.MultipleActions)
            popup.ShowEffect(gameplayEffect, showContinue);
        popup.KillAnimation();
    }

    protected override void Init() =>
        this.Listen<GameplayEffectEvent>(applied =>
            ShowPopup(applied.Target.EventHandler, applied.Target.GameplayEffect, showContinue: true));
}

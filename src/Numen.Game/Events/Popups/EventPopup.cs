using Numen.Game.Abilities.Book;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Windows;
using Numen.Game.Core.Windows.Notices;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Director;
using Numen.Game.Interface.Endings;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Bubbles.Special;

namespace Numen.Game.Events.Popups;

/// <summary>The window in which the player meets an event: a message to read, or a choice to make.</summary>
public sealed partial class EventPopup : BaseGameObject
{
    private const float ScreenshotDelay = 0.1f;

    private bool _isPopUp = true;

    public EventPopup()
    {
        PopupSimple = new EventPopupSimple(ClosePopup);
        PopupSelection = new EventPopupSelection(ClosePopup, OpenAbilityWindow);
        PopupSelection.OnSelect += OnSelectEventGameplayOption;
    }

    public EventPopupSimple PopupSimple { get; }

    public EventPopupSelection PopupSelection { get; }

    /// <summary>The event that it shows, or showed last.</summary>
    public EventHandler? EventHandler { get; private set; }

    public override bool IsPopUp => _isPopUp;

    public override bool IsTimeBlocker => true;

    /// <summary>The player did not ask for this window, so it waits to be read whatever the time setting is.</summary>
    public override bool IsTimeBlockerForce => true;

    private EventPopupBase Body => EventHandler?.Data.HasGameplayOption == true ? PopupSelection : PopupSimple;

    public override void BeforeShow(object[] args) => _isPopUp = ((EventHandler)args[0]).Data.HasPopUp;

    public override void ClickBackButton() => ClosePopup();

    /// <param name="reopen">True when a result is about to be shown, which keeps the previews that the player chose by.</param>
    public void InitPopup(EventHandler eventHandler, bool reopen)
    {
        EventHandler = eventHandler;
        var popupData = GetEventPopupData(eventHandler.Data);
        SetAbilityImageNameInData(eventHandler.Data, popupData);
        ClearBodies();
        Body.Initialize(popupData, eventHandler, reopen);
        if (eventHandler.Data.IsComboEvent)
            ScreenshotController.Instance.TakeMapScreenshot(ScreenshotDelay);
    }

    /// <summary>Has the window drawn unseen with an answer in it, so that the first event finds the cards painted.</summary>
    public void Rehearse() => Canvas.Rehearse(() =>
    {
        if (!IsOpen)
            PopupSelection.RehearseAnswer();
    });

    public void ShowEffect(IEventGameplayEffect gameplayEffect, bool showContinue) =>
        PopupSelection.ShowEffect(gameplayEffect, showContinue);

    /// <summary>To close a choice at its last chance is to let it run out.</summary>
    public void ClosePopup()
    {
        if (EventHandler is { IsLastChance: true })
            LetRunOut(EventHandler);
        else
            MoveOn();
    }

    protected override Node Build() => Theme.Box(PopupSimple.Inactive(), PopupSelection.Inactive()).Stretch();

    protected override void OnEnable() => LocalizationManager.LocalizationChanged += UpdateWindow;

    protected override void OnDisable() => LocalizationManager.LocalizationChanged -= UpdateWindow;

    private static void OpenAbilityWindow() => UIController.Instance.OpenWindow<AbilityWindow>();

    private static void CloseBubbles(EventHandler eventHandler) =>
        BubbleController.Instance.ActiveBubbles.OfType<SelectionEventBubble>()
            .FirstOrDefault(bubble => bubble.EventHandler == eventHandler)?.ForceReturnBubble();

    private void UpdateWindow()
    {
        if (EventHandler != null)
            Body.SetPopupData(GetEventPopupData(EventHandler.Data));
    }

    private void OnSelectEventGameplayOption(IEventGameplayEffect accepted)
    {
        // Closing may fill the window with the next event.
        var eventHandler = EventHandler!;
        if (accepted is not EventGameplayOption option)
        {
            CloseBubbles(eventHandler);
            LetRunOut(eventHandler);
        }
        else if (AbilityController.Instance.GetAbilityByIcon(option.IconName) is { Purchased: false, HasPointsToPurchase: false })
        {
            UIController.Instance.OpenWindow<MoreEnlightenmentPoint>();
        }
        else
        {
            new GameplayOptionEvent(GameplayOptionEventType.Activate, new(eventHandler, option)).Dispatch();
            MoveOn();
            CloseBubbles(eventHandler);
        }
    }

    /// <summary>The result takes the window's place, and the queue waits until that has been read.</summary>
    private void LetRunOut(EventHandler eventHandler)
    {
        bool showsResult = eventHandler is { IsUndecided: true, Data.NegativeEffect.DescriptionText: not "" };
        EventController.Instance.InvokeNegativeEvent(eventHandler);
        if (!showsResult)
            MoveOn();
    }

    private void MoveOn()
    {
        ClearBodies();
        EventPopupController.Instance.ClosePopup();
    }

    private void ClearBodies()
    {
        PopupSimple.Clear();
        PopupSelection.Clear();
    }
}

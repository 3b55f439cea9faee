using Numen.Game.Abilities.Book;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Director;
using Numen.Game.Events.News;
using Numen.Game.Interface.Sound;
using Numen.Game.Services.Rewards.Windows;

namespace Numen.Game.Events.Popups;

/// <summary>
/// Opens each started event's popup once, in order, as soon as the map is in view and the one before has been closed.
/// </summary>
public sealed class EventPopupController : SceneSingleton<EventPopupController>
{
    private readonly List<EventHandler> _eventQueue = [];

    /// <summary>The event that the player has yet to close: on the screen, or hidden behind another window.</summary>
    private EventHandler? _unread;
    private Routine? _pendingUpdate;

    /// <summary>The event whose popup began the present run of popups.</summary>
    public EventHandler? CurrentEventHandler { get; private set; }

    /// <summary>
    /// The popups put back at a continue hold the clock until the first of them is on the screen, as they held it when the
    /// game was left: the sitting's first year waits for them.
    /// </summary>
    public bool HoldsClock { get; private set; }

    /// <summary>Whether an event waits for the player behind another window, to come back when that one closes.</summary>
    public bool HasUnread => _unread != null;

    /// <summary>The events whose popups the player has yet to close, the one on the screen or held back first.</summary>
    public IEnumerable<EventHandler> Unread => _unread is { } open ? _eventQueue.Prepend(open) : _eventQueue;

    private static UIController Windows => UIController.Instance;

    public void OpenPopup(EventHandler eventHandler)
    {
        MakeRoomFor(eventHandler);
        _eventQueue.Remove(eventHandler);
        _unread = eventHandler;
        HoldsClock = false;
        Windows.OpenWindow<EventPopup>(eventHandler).InitPopup(eventHandler, reopen: false);
        AudioController.Instance.PlaySound(AudioClipType.OpenPopup);
    }

    /// <summary>Opens an event's popup at once, ahead of the queue.</summary>
    public void OpenPastPopup(EventHandler eventHandler)
    {
        if (eventHandler is { Data: { HasGameplayOption: true, MultipleActions: false }, IsUndecided: false })
        {
            ShowAnswered(eventHandler);
            return;
        }

        CurrentEventHandler = eventHandler;
        OpenPopup(eventHandler);
    }

    /// <summary>
    /// Puts back the popups that were unread when the game was left, to open as soon as the map is in view. Until then they
    /// hold the clock.
    /// </summary>
    public void QueueUnread(IEnumerable<EventHandler> handlers)
    {
        int queued = _eventQueue.Count;
        _eventQueue.AddRange(handlers);
        HoldsClock |= _eventQueue.Count > queued;
        Windows.UpdateTimeBlocker();
        OnChangeActiveMainWindow(true);
    }

    /// <summary>
    /// The window is wanted for this event. Another that the player has not closed yet goes to the head of the queue.
    /// </summary>
    public void MakeRoomFor(EventHandler eventHandler)
    {
        if (_unread != null && _unread != eventHandler)
            _eventQueue.Insert(0, _unread);
        _unread = null;
    }

    public void ClosePopup()
    {
        _unread = null;
        if (PeekAndDequeue())
        {
            OpenPopup(_unread!);
            return;
        }

        Windows.CloseWindow<EventPopup>();
        var ended = CurrentEventHandler;
        CurrentEventHandler = null;
        if (ended != null)
            new InGameEvent(InGameEventType.End, ended).Dispatch();
    }

    /// <summary>Makes the first queued event the next to be opened, unless one is waiting for that already.</summary>
    public bool PeekAndDequeue()
    {
        if (_unread != null || _eventQueue is not [var next, ..])
            return false;

        _eventQueue.RemoveAt(0);
        _unread = next;
        CurrentEventHandler ??= next;
        NewsPanel.OfHud.ShowEventNews(next);
        return true;
    }

    /// <summary>Opens the book on the kinds of ability that a ruler asks for and the player lacks, if there are any.</summary>
    public void OpenAbilityWindowForRuler(EventHandlerData eventData, bool closePopup)
    {
        if (eventData.Subtype != EventSubtype.Ruler)
            return;

        List<AbilityType> wanted = [];
        foreach (string picture in eventData.AbilityImageName)
        {
            if (Enum.TryParse(picture.Replace("_sprite", ""), ignoreCase: true, out AbilityType kind))
                wanted.Add(kind);
        }

        foreach (var learned in AbilityController.Instance.TakedAbilities)
            wanted.Remove(learned.AbilityData.AbilityType);
        if (wanted.Count == 0)
            return;

        if (closePopup)
            ClosePopup();
        Windows.OpenWindow<AbilityWindow>()
            .OpenAbilityWindowWithTargetAbilities([AbilityCategory.Spread, AbilityCategory.Features], wanted);
    }

    protected override void Init()
    {
        this.Listen<InGameEvent>(OnInGameEvent);
        Windows.ChangeActiveMainWindow += OnChangeActiveMainWindow;
        WhenDestroyed(() => UIController.Existing?.ChangeActiveMainWindow -= OnChangeActiveMainWindow);
    }

    private void OnInGameEvent(InGameEvent inGameEvent)
    {
        var data = inGameEvent.Target.Data;
        var timesShown = SaveController.PlayerData.Events;
        if (inGameEvent.EventSubtype != InGameEventType.Start || !data.HasPopUp)
            return;
        if (data.ShowCount > 0 && timesShown.Get(data.EventID) >= data.ShowCount)
            return;

        timesShown.Add(data.EventID);
        _eventQueue.Add(inGameEvent.Target);
        if (Windows.Main.IsOpen && Windows.GetWindow<EventPopup>() is { IsOpen: false } && PeekAndDequeue())
            OpenPopup(_unread!);
    }

    // A choice is made once. Asked again, its popup tells the story with the answer that was given, and takes no other.
    private void ShowAnswered(EventHandler eventHandler)
    {
        MakeRoomFor(eventHandler);
        var popup = Windows.OpenWindow<EventPopup>(eventHandler);
        popup.InitPopup(eventHandler, reopen: true);
        popup.ShowEffect(eventHandler.SelectedGameplayEffects[^1], showContinue: false);
        popup.PopupSelection.CloseEffect();
    }

    /// <summary>A burst of changes leads to one update, a frame after the last of them.</summary>
    private void OnChangeActiveMainWindow(bool activeMainWindow)
    {
        _pendingUpdate?.Stop();
        _pendingUpdate = Timers.After(Wait.Frame, UpdateOpenPopup, this);
    }

    private void UpdateOpenPopup()
    {
        if (Windows.Main.IsOpen && !Windows.PopupIsOpen() && (_unread != null || PeekAndDequeue()))
            OpenPopup(_unread!);
        if (Windows.Main.IsOpen && Windows.GetWindow<RewardWindowV2>() is { IsCloseByBtn: false })
            Windows.OpenWindow<RewardWindowV2>();
    }
}

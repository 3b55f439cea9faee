using Numen.Game.Core.Bus;
using Numen.Game.Events.Popups;
using Numen.Game.World.Countries;

namespace Numen.Game.World.Bubbles.Special;

/// <summary>A bubble that stands for an in-game event, shows how long it has left, and ends it by leaving.</summary>
public abstract class EventBubble : Bubble
{
    // The ring starts with a small gap, so that it reads as a clock from the first year.
    private const float HeadStart = 0.02f;

    /// <summary>A bubble restored from a save may have none.</summary>
    public EventHandler? EventHandler { get; set; }

    /// <summary>The years that the event has waited for an answer and the years that it will, if it runs out at all.</summary>
    protected (int Waited, int Limit)? Patience =>
        EventHandler is { Data.NegativeEffect: { } negative } ? (EventHandler.NegativeEffectCount, negative.Delay) : null;

    public void SetEvent(EventHandler? handler) => EventHandler = handler;

    public void ReopenPopup()
    {
        if (EventHandler != null)
            EventPopupController.Instance.OpenPastPopup(EventHandler);
    }

    public override void Init(BubbleSettings settings, MapCountry? country)
    {
        base.Init(settings, country);
        EventHandler = null;
        Look.Elapsed = 0;
    }

    public override void ReturnBubble()
    {
        if (Tapped)
            return;

        base.ReturnBubble();
        if (EventHandler != null)
            new InGameEvent(InGameEventType.Finish, EventHandler).Dispatch();
    }

    protected static float Elapsed(int waited, int limit) => (float)waited / Math.Max(1, limit) + HeadStart;
}

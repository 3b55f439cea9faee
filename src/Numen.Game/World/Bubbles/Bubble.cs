using Numen.Engine.Graphics;
using Numen.Engine.Input;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Sprites;
using Numen.Game.World.Bubbles.Looks;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;

namespace Numen.Game.World.Bubbles;

/// <summary>A marker over a country that answers a tap according to its kind, and leaves when its time is up.</summary>
public partial class Bubble : Component, IPointerDownHandler, IPointerEnterHandler
{
    private const float AutoTapDelay = 0.5f;
    private const float SecondsToVanish = 1;

    private float _bubbleActiveTick;
    private int _bubbleTapReward;
    private bool _notReturn;

    /// <summary>A pointer that sweeps over it taps it.</summary>
    public bool SupportSwipe { get; init; }

    public required BubbleLook Look { get; init; }

    public MapCountry? TargetCountry { get; private set; }

    public BubbleType BubbleType { get; set; }

    public SortingGroup SortingGroup => field ??= Node.Require<SortingGroup>();

    /// <summary>It is on its way out, and answers nothing more.</summary>
    public bool Tapped { get; private set; }

    /// <summary>
    /// While it stands, its country is offered no faith. A bubble that stays until the player taps it does not count: left
    /// alone, it would close its country for good, and a game without atheism could then never end.
    /// </summary>
    public bool KeepsFaithOut => BubbleType is not (BubbleType.WorldTreeBubble or BubbleType.ActiveAbility);

    public virtual void OnPointerDown(Pointer pointer) => TapOnBubble();

    public virtual void OnPointerEnter(Pointer pointer)
    {
        if (SupportSwipe
            && (pointer.Id != PointerId.Mouse || pointer is { WasPressedThisFrame: true, Button: PointerButton.Primary }))
            TapOnBubble();
    }

    public virtual void Init(BubbleSettings settings, MapCountry? country)
    {
        (BubbleType, TargetCountry, Tapped) = (settings.BubbleType, country, false);
        _bubbleTapReward = settings.BubbleEnlightPoint.ValueInt;
        _bubbleActiveTick = MathF.Truncate(settings.BubbleActiveTime);
        _notReturn = _bubbleActiveTick == 0;
        if (country != null)
            Node.Position = country.BubblePosition.Position;

        Look.Picture = SpriteLoader.LoadSpriteByName(settings.Sprite);
        Look.SetTickLength(TimeController.Instance.TickValue);
        Look.Appear();
        ShowReward();
        EventManager.Instance.AddEventListener<TimeEvent>(OnTimeEvent);

        var bubbles = BubbleController.Instance;
        bool tapsItself = BubbleType is BubbleType.NewCountry or BubbleType.BonusPoint or BubbleType.FanaticPoint;
        if (tapsItself && !IsLesson && (bubbles.AutoTapper || bubbles.AutoTapperTutorial))
            StartRoutine(AutoTap());
    }

    public virtual void ReturnBubble()
    {
        if (Tapped)
            return;

        Tapped = true;
        Look.Disappear();
        StopListening();
        BubbleController.Instance.RemoveBubble(this);
        PoolController.Instance.ReturnObjectWithDelay(Node.Require<PoolObject>(), SecondsToVanish);
    }

    public virtual void ForceReturnBubble() => ReturnBubble();

    public void AutoTapOnBubble() => TapOnBubble();

    /// <summary>A year has passed, and the bubble still stands.</summary>
    protected virtual void OnTick()
    {
    }

    protected override void OnBuild() => Node.With(Look);

    protected override void OnDisable() => StopListening();

    private void StopListening() => EventManager.Existing?.RemoveEventListener<TimeEvent>(OnTimeEvent);

    private void ShowReward() => Look.Number = _bubbleTapReward == 0 ? "" : $"+{_bubbleTapReward}";

    private IEnumerable<Wait> AutoTap()
    {
        yield return Wait.Seconds(AutoTapDelay);
        TapOnBubble();
    }

    private void OnTimeEvent(TimeEvent timeEvent)
    {
        if (timeEvent.EventSubtype == TimeEventType.ChangeSpeed)
            Look.SetTickLength(timeEvent.Target.TickValue);
        if (timeEvent.EventSubtype != TimeEventType.Tick || Tapped)
            return;

        _bubbleActiveTick -= timeEvent.Target.TickValue;
        if (_notReturn || _bubbleActiveTick >= 0)
        {
            OnTick();
            return;
        }

        if (BubbleType == BubbleType.BonusPoint)
            new BubbleEvent(BubbleEventType.Return, BubbleType).Dispatch();
        Look.Number = "";
        ReturnBubble();
    }
}

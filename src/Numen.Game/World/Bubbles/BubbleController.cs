using Numen.Game.Abilities.Active;
using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Values;
using Numen.Game.Events.Director;
using Numen.Game.World.Bubbles.Special;
using Numen.Game.World.Countries;
using Numen.Game.World.Faith;
using Numen.Game.World.Tuning;

namespace Numen.Game.World.Bubbles;

/// <summary>Puts bubbles on the map, knows which are there, and saves them.</summary>
public sealed partial class BubbleController : SceneSingleton<BubbleController>
{
    // In a world of super-believers, this many fanatic points in a hundred look enlightened.
    private const float MostEnlightenedLooks = 80;

    private readonly BubbleConfig _config = BubbleConfig.Shipped;

    /// <summary>In the order in which they appeared.</summary>
    public List<Bubble> ActiveBubbles { get; } = [];

    /// <summary>Bubbles that bring countries or points tap themselves.</summary>
    public bool AutoTapper { get; private set; }

    public bool AutoTapperTutorial { get; private set; }

    public void SetAutoTapper(bool isOn) => AutoTapper = isOn;

    public void SetAutoTapperTutorial(bool isOn) => AutoTapperTutorial = isOn;

    public Bubble SpawnBubble(BubbleType type, MapCountry? country)
    {
        var settings = _config.BubbleSettings.First(settings => settings.BubbleType == type);
        if (type is BubbleType.BonusPoint or BubbleType.FanaticPoint)
            settings = settings with { Sprite = type == BubbleType.BonusPoint ? ChooseBonusLook() : ChooseFanaticLook() };

        var bubble = PoolController.Instance.GetObject<Bubble>(BubbleTemplates.PoolKindOf(type));
        bubble.Init(settings, country);
        ActiveBubbles.Add(bubble);
        SortBubbles();
        return bubble;
    }

    public T SpawnBubble<T>(BubbleType type, MapCountry? country) where T : Bubble => (T)SpawnBubble(type, country);

    /// <summary>Shows for a moment which type a country has been given. It is not one of the active bubbles.</summary>
    public void SpawnAlignBalanceBubble(MapCountry country, CountryFeatures feature)
    {
        var pooled = PoolController.Instance.GetObject(PoolObjectType.AlignBalanceBubble);
        var marker = pooled.Node.Require<AlignBalanceBubble>();
        marker.Init(country, feature);
        PoolController.Instance.ReturnObjectWithDelay(pooled, marker.LifeTime);
    }

    public void RemoveBubble(Bubble bubble)
    {
        ActiveBubbles.Remove(bubble);
        SortBubbles();
    }

    public bool CountryHasBubble(MapCountry country)
    {
        foreach (var bubble in ActiveBubbles)
        {
            if (bubble.TargetCountry == country)
                return true;
        }

        return false;
    }

    /// <summary>Whether the faith must wait before it is offered to the country.</summary>
    public bool KeepsFaithOut(MapCountry country) =>
        ActiveBubbles.Exists(bubble => bubble.TargetCountry == country && bubble.KeepsFaithOut);

    /// <summary>Lower bubbles are drawn over higher ones.</summary>
    public void SortBubbles()
    {
        if (ActiveBubbles.Count < 2)
            return;

        foreach (var (order, bubble) in ActiveBubbles.OrderByDescending(bubble => bubble.Node.Position.Y).Index())
            bubble.SortingGroup.SortingOrder = order;
    }

    /// <summary>Hearths are the atheism meter's to save.</summary>
    public BubbleContainer Save() => new()
    {
        AutoTapper = AutoTapper,
        BubbleDatas =
        [
            .. ActiveBubbles.Where(bubble => bubble.BubbleType != BubbleType.HearthFeature).Select(bubble => new BubbleData
            {
                BubbleType = bubble.BubbleType,
                CountryId = bubble.TargetCountry?.Data.CountryID,
                EventId = Math.Max(0, (bubble as EventBubble)?.EventHandler?.Data.EventID ?? 0),
            }),
        ],
    };

    public void Load(BubbleContainer container)
    {
        AutoTapper = container.AutoTapper;
        foreach (var saved in container.BubbleDatas ?? [])
        {
            if (!ComesBack(saved.BubbleType) || CountryController.Instance.GetCountryByID(saved.CountryId) is not { } country)
                continue;

            var bubble = SpawnBubble(saved.BubbleType, country);
            if (bubble is SpiritGiftBubble gift)
                gift.SetAbilityType(ActiveAbilityType.SpiritGift);
            if (bubble is RulerBubble)
                EventController.Instance.RulerBubble = bubble;
            // A ruler's or an olympiad's bubble ends its event when it leaves, as a choice's bubble does.
            if (bubble is EventBubble marker && saved.EventId != 0)
                marker.SetEvent(EventController.Instance.ShowedEvents.Find(shown => shown.Data.EventID == saved.EventId));
        }
    }

    protected override void Init()
    {
        ArmRewardChest();
        this.Listen<TimeEvent>(CountDownToChest);
    }

    // A country restores its own block-birth bubble and hearth. The start bubble, still standing at a game's first save, has done
    // its work. And the record does not say which intervention a bubble stood for, though a gift of the spirits stands for none.
    private static bool ComesBack(BubbleType type) => Enum.IsDefined(type) && type is not (BubbleType.BlockTheBirthOfReligion
        or BubbleType.HearthFeature or BubbleType.StartCountry or BubbleType.ActiveAbility);

    private string ChooseBonusLook()
    {
        var world = CountryController.Instance;
        double devout = world.TotalSuperBelieverPercent;
        double zealous =
            world.TotalSuperBelieverCount * Mathematics.Clamp01(ReligionController.Instance.Fanaticism) / world.TotalCitizenCount;

        // The last look takes whatever is left, so that rounding leaves no gap.
        ProportionValue<string>[] looks =
        [
            ProportionValue.Create(1 - devout - zealous, _config.BelieverSprite),
            ProportionValue.Create(devout, _config.EnlightenmentSprite),
            ProportionValue.Create(double.PositiveInfinity, _config.FanaticSprite),
        ];
        return looks.ChooseByRandom();
    }

    private string ChooseFanaticLook()
    {
        var world = CountryController.Instance;
        bool enlightened =
            world.TotalSuperBelieverCount / world.TotalCitizenCount * MostEnlightenedLooks > Chance.Decor.Range(0f, 100f);
        return enlightened ? _config.EnlightenmentSprite : _config.FanaticSprite;
    }
}

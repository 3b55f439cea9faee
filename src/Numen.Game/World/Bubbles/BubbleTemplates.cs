/*
 * Ties each BubbleType to a pool kind and to a factory for the bubble and its look. All gathers
 * the templates for the pool, and BubbleController calls PoolKindOf to learn which kind to fetch
 * for a type. A factory sets only what stays with the object through its reuse, such as its class,
 * its swipe support and its style; the sprite, the reward and the lifetime arrive with Bubble.Init
 * at each appearance.
 */
using Numen.Engine.Graphics;
using Numen.Game.Core.Pooling;
using Numen.Game.World.Bubbles.Chest;
using Numen.Game.World.Bubbles.Looks;
using Numen.Game.World.Bubbles.Special;

namespace Numen.Game.World.Bubbles;

/// <summary>How the pool builds each kind of bubble.</summary>
public static class BubbleTemplates
{
    /// <summary>
    /// Head widths by which BubbleLook scales its parts: a part of size 1 comes out at 4.2 when
    /// Small and 6.6 when Large. A style that names neither keeps the default of BubbleStyle.
    /// </summary>
    private const float Small = 4.2f, Large = 6.6f;

    /// <summary>
    /// Needs an entry for every BubbleType, since SpawnBubble looks up whatever type it is given.
    /// The class built here matters as well: SpawnBubble&lt;T&gt; casts to it, and Load tests for
    /// it before restoring a gift, a ruler or an event. Each call of a factory makes its own look,
    /// so two bubbles never share renderers or animators.
    /// </summary>
    private static readonly Dictionary<BubbleType, PoolTemplate> ByType = new()
    {
        [BubbleType.NewCountry] = new(PoolObjectType.BubbleNewCountry, () =>
            new Bubble { SupportSwipe = true, Look = new(new(Palette.Believers) { Beckons = true }) }),
        [BubbleType.BonusPoint] = new(PoolObjectType.BubbleBonusPoint, () =>
            new Bubble { SupportSwipe = true, Look = new(new(Palette.Believers) { IsPin = false, Diameter = Small }) }),
        [BubbleType.FanaticPoint] = new(PoolObjectType.BubbleFanaticPoint, () => new Bubble
        {
            SupportSwipe = true,
            Look = new(new(Palette.Fanatics)
            {
                IsPin = false,
                Diameter = Small,
                Aura = BubbleSprites.Flames,
                Shard = ParticleSprites.Flame,
            }),
        }),
        [BubbleType.Atheism] = new(PoolObjectType.BubbleAteism, () =>
            new Bubble { SupportSwipe = true, Look = new(new(Palette.Atheism) { Shard = ParticleSprites.Puff }) }),
        [BubbleType.StartCountry] = new(PoolObjectType.BubbleStartCountry, () =>
            new Bubble { Look = new(new(Palette.Believers) { Diameter = Large, Aura = BubbleSprites.Rays, Beckons = true }) }),
        [BubbleType.HearthFeature] = new(PoolObjectType.BubbleHearthFeature, () => new HearthFeatureBubble
        {
            Look = new(new(Palette.Atheism)
            {
                Diameter = Large,
                IconSize = 0.54f,
                Aura = BubbleSprites.Thorns,
                HasTimer = true,
                HasLock = true,
                Shard = ParticleSprites.Puff,
            }),
        }),
        [BubbleType.ActiveAbility] = new(PoolObjectType.ActiveAbility, () => new AbilityBubble
        {
            Look = new(new(Palette.Enlightened) { Diameter = Large, Aura = BubbleSprites.Sights, Beckons = true }),
        }),
        [BubbleType.SpiritGift] = new(PoolObjectType.BubbleSpiritGift, () =>
            new SpiritGiftBubble { Look = new(new(Palette.Enlightened) { Beckons = true, Shard = ParticleSprites.Dot }) }),
        [BubbleType.WorldTreeBubble] = new(PoolObjectType.WorldTreeBubble, () => new Bubble
        {
            Look = new(new(Palette.Good) { Aura = BubbleSprites.Leaves, Beckons = true, Shard = ParticleSprites.Leaf }),
        }),
        [BubbleType.RulerBubble] = new(PoolObjectType.RulerBubble, () =>
            new RulerBubble { Look = new(new(Palette.Fanatics) { HasTimer = true }) }),
        [BubbleType.OlympiadBubble] = new(PoolObjectType.OlympiadBubble, () =>
            new OlympiadBubble { Look = new(new(Palette.Good) { HasTimer = true, Shard = ParticleSprites.Leaf }) }),
        [BubbleType.SelectionEventBubble] = new(PoolObjectType.SelectionEventBubble, () =>
            new SelectionEventBubble { Look = new(new(Palette.Gold) { HasTimer = true, Beckons = true }) }),
        [BubbleType.BlockTheBirthOfReligion] = new(PoolObjectType.BlockTheBirthOfReligion, () => new BlockTheBirthOfReligion
        {
            Look = new(new(Palette.PanelBottom) { Diameter = Small, Shard = ParticleSprites.Puff }),
        }),
    };

    /// <summary>
    /// The balance marker and the chest have no BubbleType, so they are added by hand, and their
    /// spawners ask the pool for them by PoolObjectType. The marker takes no pointer, so its look
    /// gets no collider.
    /// </summary>
    public static IEnumerable<PoolTemplate> All =>
    [
        .. ByType.Values,
        new(PoolObjectType.AlignBalanceBubble, () => new AlignBalanceBubble
        {
            Look = new(new(Palette.Enlightened) { IsPin = false, Diameter = Small, TakesPointer = false }),
        }),
        new(PoolObjectType.RewardChest, () => new RewardChest()),
    ];

    /// <summary>
    /// Throws KeyNotFoundException for a type without an entry, so a new enum member must be given
    /// its template before it can be spawned.
    /// </summary>
    public static PoolObjectType PoolKindOf(BubbleType type) => ByType[type].ObjectType;
}

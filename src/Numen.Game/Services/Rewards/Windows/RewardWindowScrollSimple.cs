/*
 * Shows one reward's picture on the strip, with a small ability icon where the reward is a random
 * ability. The window fills each slot through Init and then moves it by setting X.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Sprites;

namespace Numen.Game.Services.Rewards.Windows;

/// <summary>One slot of the spinning strip.</summary>
public sealed class RewardWindowScrollSimple : Component
{
    public const float Size = 250;

    private readonly Image _icon = Theme.Icon(size: Size);
    private readonly Image _iconAbility = Theme.Icon(size: 96).Anchored(Anchor.BottomRight, -14, 14);

    public RewardType RewardType { get; private set; }

    public float X
    {
        get => this.Rect.AnchoredPosition.X;
        set => this.Rect.AnchoredPosition = new(value, 0);
    }

    public void Init(RewardSlotSettings settings, AbilityObject? targetAbility)
    {
        RewardType = settings.RewardType;
        _icon.Sprite = SpriteLoader.LoadSpriteByName(settings.Icon);
        // A decoy may offer an ability when the draw has no target, so a random one stands in.
        // Without a candidate the sprite is null and the icon is hidden.
        _iconAbility.Sprite =
            RewardType == RewardType.BuyingRandomAbility ? (targetAbility ?? DecoyAbility())?.ActiveSprite : null;
        _iconAbility.Node.SetActive(_iconAbility.Sprite != null);
    }

    protected override void OnBuild() => this.Sized(Size).Holding(_icon, _iconAbility);

    /// <summary>
    /// The smallest of random keys makes a random pick, and MinBy gives null when no ability is
    /// left to buy.
    /// </summary>
    private static AbilityObject? DecoyAbility() => AbilityController.Instance.Abilities
        .Where(ability => ability is { Purchased: false, AvailableToPurchase: true })
        .MinBy(_ => Chance.Decor.Value);
}

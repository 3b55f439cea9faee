using Numen.Engine.Graphics;
using Numen.Game.Core.Sprites;

namespace Numen.Game.Services.Rewards.Offers;

/// <summary>Offers to open the chest that is at sea.</summary>
public sealed class RewardChestPopup() : RewardFromAdsPopup("OfferChest")
{
    protected override Sprite? Prize => SpriteLoader.LoadSpriteByName("ChestClosed");
}

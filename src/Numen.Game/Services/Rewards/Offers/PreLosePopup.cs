using Numen.Engine.Graphics;
using Numen.Game.Core.Sprites;

namespace Numen.Game.Services.Rewards.Offers;

/// <summary>Offers a second chance on the brink of defeat. Nothing opens it in this build.</summary>
public sealed class PreLosePopup() : RewardFromAdsPopup("OfferSecondChance")
{
    protected override Sprite? Prize => SpriteLoader.LoadSpriteByName("AmuletIcon");
}

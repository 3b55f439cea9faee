using Numen.Engine.Graphics;

namespace Numen.Game.Services.Rewards.Offers;

/// <summary>Offers the increased speed for the rest of the game.</summary>
public sealed class IncreaseSpeedFromAdsPopup() : RewardFromAdsPopup("OfferSpeed")
{
    protected override Sprite Prize => Skins.Medallion("FastForward", MedallionStyle.Gold);
}

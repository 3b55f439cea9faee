using Numen.Game.Core.Localization;
using Numen.Game.Core.Sprites;

namespace Numen.Game.World.Bubbles.Special;

/// <summary>A gift from the spirits. What it held, points or an ability, shows as it bursts.</summary>
public sealed class SpiritGiftBubble : AbilityBubble
{
    public void Setup() => (Look.Number, Look.Prize) = ("", null);

    public void ShowPoints(int points) => Look.Number = $"{points}";

    public void ShowAbility(int abilityID)
    {
        Look.Prize = SpriteLoader.LoadSpriteByName(LocalizationExtension.GetAbilityAbleImageName(abilityID));
        Look.Celebrate();
    }
}

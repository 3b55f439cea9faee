/*
 * Ties a bubble to one active ability: `SetAbilityType` stores the type and dresses the bubble for
 * it, and `MakeEffect` later hands that stored type to the ability controller with the target
 * country and the bubble itself. The type must therefore be set before the effect is made, or
 * `Default` is what gets activated.
 */
using Numen.Game.Abilities.Active;
using Numen.Game.Core.Sprites;

namespace Numen.Game.World.Bubbles.Special;

/// <summary>An intervention aimed at a country. A tap sets it off.</summary>
public class AbilityBubble : Bubble
{
    public ActiveAbilityType ActiveAbilityType { get; private set; } = ActiveAbilityType.Default;

    /// <summary>
    /// The grouped types build their sprite's name from the enum member, as in `Raid_Skill`, so
    /// renaming a member also changes the sprite that is looked up.
    /// </summary>
    public static string PictureOf(ActiveAbilityType type) => type switch
    {
        ActiveAbilityType.Thunderbolt => "AbilityAble 65",
        ActiveAbilityType.Bifrost => "AbilityAble 62",
        ActiveAbilityType.HolyMessenger => "AbilityAble 63",
        ActiveAbilityType.Temple or ActiveAbilityType.WorldTree or ActiveAbilityType.Raid or ActiveAbilityType.SecretMass
            or ActiveAbilityType.ContractKilling or ActiveAbilityType.SecretHeadquarters or ActiveAbilityType.Monolith
            or ActiveAbilityType.GateOfTheWorlds or ActiveAbilityType.DevouringMist
            or ActiveAbilityType.Privacy => $"{type}_Skill",
        _ => "",
    };

    public void SetAbilityType(ActiveAbilityType type)
    {
        ActiveAbilityType = type;
        if (type == ActiveAbilityType.SpiritGift && this is SpiritGiftBubble gift)
            gift.Setup();
        else
            Look.Icon = SpriteLoader.LoadSpriteByName(PictureOf(type));
    }

    public void MakeEffect() => ActiveAbilityController.Instance.ActivateAbility(ActiveAbilityType, TargetCountry, this);

    public void ReturnAbilityBubble() => ReturnBubble();
}

using Numen.Engine.Graphics;
using Numen.Game.Core.Sprites;
using Numen.Game.World.Points;
using Numen.Game.World.Tuning;
using static Numen.Game.Core.Localization.LocalizationExtension;

namespace Numen.Game.Abilities.Passive;

/// <summary>One passive ability in the current game.</summary>
public sealed class AbilityObject
{
    public AbilityObject(BaseAbilityData abilityData)
    {
        AbilityData = abilityData;
        Visible = abilityData.VisibleOnStart;
        abilityData.StartListen();
    }

    public BaseAbilityData AbilityData { get; }

    /// <summary>Learned, whether it was paid for or not.</summary>
    public bool Purchased { get; set; }

    /// <summary>Its price when it was learned, from which a refund is reckoned.</summary>
    public int PurchasedPrice { get; set; }

    public bool Visible { get; set; }

    /// <summary>A blocked ability is absent from the book, from event options and from random learning.</summary>
    public bool Blocked { get; set; }

    public bool AvailableToPurchase => AbilityData.AvailableForPurchase;

    /// <summary>Whether chance may pick it to be learned.</summary>
    public bool Learnable => !Purchased && AvailableToPurchase && !Blocked;

    public int Cost => AbilityData.BaseCost + AbilityController.Instance.GetCostModifier(AbilityData.AbilityCategory);

    public bool HasPointsToPurchase => EnlightenmentController.Instance?.EnlightenmentPointCount >= Cost;

    public Sprite? ActiveSprite => SpriteLoader.LoadSpriteByName(GetAbilityActivImageName(AbilityData.AbilityID));

    public Sprite? AvailableSprite => SpriteLoader.LoadSpriteByName(GetAbilityAbleImageName(AbilityData.AbilityID));

    public Sprite? UnavailableSprite => SpriteLoader.LoadSpriteByName(GetAbilityUnableImageName(AbilityData.AbilityID));

    public float GetAbilityModifier(CountryFeatures feature) =>
        AbilityData.TypeModifiers.Find(modifier => modifier.CountryModifierType == feature)?.Value ?? 0;
}

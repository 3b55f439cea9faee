using Numen.Game.Abilities.Passive;

namespace Numen.Game.Abilities.Book;

/// <summary>The washes of colour that tell the branches of the book apart.</summary>
public sealed class AbilityColorData
{
    public static AbilityColorData Shipped => Resources.Load<AbilityColorData>("abilities/Colors.json");

    public AbilityTypeColor[] AbilityTypeColor { get; init; } = [];

    /// <summary>A kind without a colour leaves the graphic as it is.</summary>
    public void ApplyColor(AbilityType kind, Graphic? graphic) =>
        Array.Find(AbilityTypeColor, entry => entry.AbilityType == kind)?.ApplyColor(graphic);
}

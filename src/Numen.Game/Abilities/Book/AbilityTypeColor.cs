using Numen.Game.Abilities.Passive;
using SkiaSharp;

namespace Numen.Game.Abilities.Book;

/// <summary>The colour of one kind of ability.</summary>
public sealed class AbilityTypeColor
{
    public AbilityType AbilityType { get; init; }

    public SKColor Color { get; init; } = SKColors.White;

    public void ApplyColor(Graphic? graphic) => graphic?.Color = Color;
}

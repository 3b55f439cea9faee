/*
 * Builds a fresh column of medallion lines for a carrier's effects, led by the price of an ability
 * not yet purchased. Initialize clears the old lines and passes each text to AddLine, which
 * attaches a line only if there is something to say.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Effects;
using static Numen.Game.Core.Localization.LocalizationManager;

namespace Numen.Game.Events.Previews;

/// <summary>Lists what a carrier does to the player's points and to atheism.</summary>
public sealed class EventGameplayEffectGroup : Component
{
    /// <param name="ability">One that would have to be bought; its price heads the list.</param>
    public void Initialize(IEventGameplayEffect carrier, AbilityObject? ability = null)
    {
        Clear();
        if (ability is { Purchased: false })
            AddLine(new(EffectPreview.PointsGlyph, MedallionStyle.Gold), Localize("-{0} очков просветления", ability.Cost));

        foreach (var effect in carrier.GameplayEffect)
        {
            // Points come first: an effect that has them gets only that line, and atheism is
            // looked at only without them. The atheism text is asked of the carrier, not of the
            // effect.
            if (effect.EnlightenmentPoints is { } points)
                AddLine(new(EffectPreview.PointsGlyph, MedallionStyle.Gold), points.GetGameplayEffectDescription());
            else if (effect.Ateism is { } atheism)
                AddLine(new(EffectPreview.AtheismGlyph, MedallionStyle.Purple), carrier.GetGameplayEffectDescription(atheism));
        }
    }

    public void Clear() => Node.DestroyChildren();

    protected override void OnBuild() => this.With(new VerticalLayout { Spacing = 8 });

    private void AddLine(EventGameplayEffectText line, string text)
    {
        // An empty description leaves no blank row, as the line is not yet attached.
        if (text == "")
            return;

        this.Holding(line);
        line.Initialize(text);
    }
}

using Numen.Game.Events.Definitions;
using Numen.Game.Events.Effects;

namespace Numen.Game.Events.Previews;

/// <summary>Lists what a carrier does to the player's points and to atheism.</summary>
public sealed class EventGameplayEffectGroup : Component
{
    public void Initialize(IEventGameplayEffect gameplayEffect)
    {
        Clear();
        foreach (var effect in gameplayEffect.GameplayEffect)
        {
            if (effect.EnlightenmentPoints is { } points)
                AddLine(new(EffectPreview.PointsGlyph, MedallionStyle.Gold), points.GetGameplayEffectDescription());
            else if (effect.Ateism is { } atheism)
                AddLine(new(EffectPreview.AtheismGlyph, MedallionStyle.Purple), gameplayEffect.GetGameplayEffectDescription(atheism));
        }
    }

    public void Clear() => Node.DestroyChildren();

    protected override void OnBuild() => this.With(new VerticalLayout { Spacing = 8 });

    private void AddLine(EventGameplayEffectText line, string text)
    {
        if (text == "")
            return;

        this.Holding(line);
        line.Initialize(text);
    }
}

namespace Numen.Game.Events.Previews;

/// <summary>One line of a preview.</summary>
public abstract class EventGameplayEffectItem : Component
{
    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>What stands on the line, from left to right.</summary>
    protected abstract Node[] Parts();

    protected override void OnBuild() => this.With(new HorizontalLayout { Spacing = 8 }).Height(32).Holding(Parts());
}

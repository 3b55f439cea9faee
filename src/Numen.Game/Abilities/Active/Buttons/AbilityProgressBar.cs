using Numen.Game.Interface.Widgets;

namespace Numen.Game.Abilities.Active.Buttons;

/// <summary>Shows on the HUD how much is left of an intervention that lasts for some years.</summary>
public sealed class AbilityProgressBar(ActiveAbilityType type) : Component
{
    private readonly Bar _bar = Theme.Bar(Palette.Enlightened);
    private float _maxValue;

    public float Fill => _bar.Value;

    public void Show(float maxValue)
    {
        _maxValue = maxValue;
        Node.SetActive(true);
    }

    /// <summary>A continued game's first year may come before the bar is shown again, and it has no length yet.</summary>
    public void UpdateValue(float value) => _bar.Value = _maxValue > 0 ? value / _maxValue : 0;

    public void Hide() => Node.SetActive(false);

    protected override void OnBuild() =>
        this.Holding(Theme.Panel(Theme.Body(type.ToString()).Bold().OneLine(), _bar).Spacing(6).Padding(28, 16).Width(420))
            .Inactive();
}

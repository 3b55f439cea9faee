using Numen.Game.Interface.Widgets;

namespace Numen.Game.Interface.Settings;

/// <summary>A line of the settings whose switch reads and writes one setting by itself.</summary>
public abstract class SettingSwitch(string glyph, string key) : Element
{
    private ToggleAnimated _toggleAnimator = null!;
    private bool _isActive;

    protected abstract bool Setting { get; set; }

    protected override void OnBuild()
    {
        base.OnBuild();
        Node.AddChild(SettingRows.Switch(glyph, key, OnClick, out _toggleAnimator).StretchX());
    }

    protected override void OnEnable() => _toggleAnimator.Init(_isActive = Setting);

    private void OnClick()
    {
        _toggleAnimator.Set(_isActive = !_isActive);
        Setting = _isActive;
    }
}

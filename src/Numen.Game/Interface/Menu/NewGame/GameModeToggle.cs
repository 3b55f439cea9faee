using Numen.Game.Interface.Widgets;

namespace Numen.Game.Interface.Menu.NewGame;

/// <summary>The switch of one game mode, with its name and a line on what it does.</summary>
/// <param name="key">The name's text; the line is the same key with "Hint".</param>
public class GameModeToggle(string key, string glyph, MedallionStyle style) : Element
{
    private Button _button = null!;
    private ToggleAnimated _toggle = null!;

    public virtual bool IsActive { get; set; }

    public void OnClick()
    {
        IsActive = !IsActive;
        _toggle.Set(IsActive);
    }

    protected override void OnBuild()
    {
        base.OnBuild();
        _button = Theme.Switch(out _toggle).Named($"{key}Switch");
        this.With(new HorizontalLayout { Spacing = Theme.Gap }).Holding(
            Theme.Icon(glyph, style),
            Theme.Column(Theme.Body(key).Bold().Left(), Theme.Caption($"{key}Hint").Left()).Spacing(0).Flexible(),
            _button);
    }

    protected override void OnCreate() => _button.Clicked += OnClick;

    protected override void OnEnable() => _toggle.Init(IsActive);
}

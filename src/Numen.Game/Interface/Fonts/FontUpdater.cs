using Numen.Game.Core.Localization;

namespace Numen.Game.Interface.Fonts;

/// <summary>Fits the label on its node to the current language, whenever it is shown and whenever the font changes.</summary>
public abstract class FontUpdater : Component
{
    protected Label Label => field ??= Node.Require<Label>();

    public void OnChangeFont()
    {
        if (LocalizationManager.TargetFont is { } language)
            ChangeFont(language);
    }

    protected abstract void ChangeFont(LanguageNode language);

    protected override void OnEnable() => OnChangeFont();

    protected override void OnStart()
    {
        OnChangeFont();
        LocalizationManager.FontChanged += OnChangeFont;
    }

    protected override void OnDestroy() => LocalizationManager.FontChanged -= OnChangeFont;
}

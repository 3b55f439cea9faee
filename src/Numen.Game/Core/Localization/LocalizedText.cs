namespace Numen.Game.Core.Localization;

/// <summary>Keeps the label on its node showing the text of a key, in the current language.</summary>
public sealed class LocalizedText : Component
{
    // Set from the first, so that a window can be measured as soon as it is shown.
    private bool _updateOnEnable = true;

    public string? LocalizationKey { get; set; }

    public Label Label => field ??= Node.Require<Label>();

    public void SetLocalizationKey(string? key)
    {
        LocalizationKey = key;
        OnChangeLocalize();
    }

    protected override void OnEnable()
    {
        if (_updateOnEnable)
            OnChangeLocalize();
    }

    protected override void OnStart()
    {
        OnChangeLocalize();
        LocalizationManager.LocalizationChanged += OnChangeLocalize;
    }

    protected override void OnDestroy() => LocalizationManager.LocalizationChanged -= OnChangeLocalize;

    private void OnChangeLocalize()
    {
        _updateOnEnable = !Node.ActiveInHierarchy;
        if (Node.ActiveInHierarchy && !string.IsNullOrEmpty(LocalizationKey))
            Label.Text = LocalizationManager.Localize(LocalizationKey).ReplaceReligionName();
    }
}

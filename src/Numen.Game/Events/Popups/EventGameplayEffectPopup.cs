/*
 * Shows an effect's text beside the event's picture, with the preview group below the text.
 * InitPopup stores the event and the effect, then fills texts, previews and picture; UpdateWindow
 * refills the texts alone, and does so again when the language changes while the window is
 * enabled.
 */
using Numen.Game.Core.Localization;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Previews;

namespace Numen.Game.Events.Popups;

/// <summary>Tells what the mere start of an event has done.</summary>
public sealed class EventGameplayEffectPopup : BaseGameObject
{
    private readonly Image _eventImage = Theme.Picture();
    private readonly Label _header = Theme.Title().FontSize(44).OneLine();
    private readonly Label _description = Theme.Body().FontSize(32).Ink();
    private readonly EventGameplayEffectGroup _effectGroup = new();
    private EventHandler? _eventHandler;
    private IEventGameplayEffect? _gameplayEffect;

    public override bool IsPopUp => true;

    public override bool IsTimeBlocker => true;

    public override bool IsTimeBlockerForce => true;

    public void InitPopup(EventHandler eventHandler, IEventGameplayEffect gameplayEffect)
    {
        (_eventHandler, _gameplayEffect) = (eventHandler, gameplayEffect);
        // The two fields must be set before this call, as UpdateWindow returns early while either
        // is null. It also runs before the picture is loaded, so an ability's image name has
        // reached the event's data by then.
        UpdateWindow();
        _effectGroup.Initialize(gameplayEffect);
        EventPopupBase.ShowPortrait(_eventImage, eventHandler.Data.EventImageName);
    }

    public override void AfterHide()
    {
        base.AfterHide();
        _effectGroup.Clear();
    }

    protected override Node Build()
    {
        var dialog = Theme.Dialog(
            Theme.Row(
                _eventImage.Sized(280, 336),
                Theme.Column(Theme.Parchment(_description.Flexible()).MinHeight(240), _effectGroup).Flexible()).Spacing(28),
            EventPopupBase.Ribbon(_header));
        dialog.Panel.Padding(48, 76, 48, 44).MaxWidth(1100).Width(1100);
        return dialog.ClosedBy(Close);
    }

    /// <summary>
    /// LocalizationChanged is static and would keep a hidden window alive and updating, so each
    /// subscription is paired with a removal in OnDisable.
    /// </summary>
    protected override void OnEnable() => LocalizationManager.LocalizationChanged += UpdateWindow;

    protected override void OnDisable() => LocalizationManager.LocalizationChanged -= UpdateWindow;

    private void UpdateWindow()
    {
        if (_eventHandler == null || _gameplayEffect == null)
            return;

        // Only the header and the ability pictures are used from here; the description comes from
        // the effect, not from the event's message.
        var popupData = EventPopup.GetEventPopupData(_eventHandler.Data);
        EventPopup.SetAbilityImageNameInData(_eventHandler.Data, popupData);
        _header.Text = popupData.HeaderText;
        _description.Text = LocalizationManager.Localize(_gameplayEffect.DescriptionText).ReplaceReligionName();
    }
}

/*
 * Draws one row of the news list and decides what a press on it opens. OnBuild takes the picture
 * and header from the handler's data, and ShowEvent closes the news before it opens either the
 * result popup or the past event, depending on what TryGetEventGameplayEffect finds.
 */
using System.Diagnostics.CodeAnalysis;
using Numen.Game.Core.Sprites;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Popups;

namespace Numen.Game.Events.News;

/// <summary>One past event in the news. Pressing it shows what came of it, or the event itself if nothing has yet.</summary>
public sealed class NewsEventButton(EventHandler eventHandler) : Component
{
    protected override void OnBuild()
    {
        var data = eventHandler.Data;
        // A choice that is still open gets the red timer in place of the chevron.
        bool awaitsAnswer = data.HasGameplayOption && eventHandler.IsUndecided;
        var row = Theme.Row(
            Theme.Picture(SpriteLoader.LoadSpriteByName(data.EventImageName)).Sized(70, 84),
            Theme.Body(data.HeaderText).FontSize(32).Left().OneLine().Flexible(),
            awaitsAnswer ? Theme.Icon("TimerSand", MedallionStyle.Red, 52) : Theme.Glyph("ChevronRight").Tinted(Palette.Rim));
        this.Height(104).Holding(Theme.Clickable(row.Skinned(Skins.Card).Padding(18, 8).Stretch()).OnClick(ShowEvent));
    }

    private void ShowEvent()
    {
        UIController.Instance.CloseWindow<NewsPopup>();
        if (TryGetEventGameplayEffect(out var result))
            EventGameplayEffectController.Instance.ShowPopup(eventHandler, result, showContinue: false);
        else
            EventPopupController.Instance.OpenPastPopup(eventHandler);
    }

    private bool TryGetEventGameplayEffect([NotNullWhen(true)] out IEventGameplayEffect? result)
    {
        bool isAnswered = eventHandler.Data.HasGameplayOption && !eventHandler.IsUndecided;
        // Of several answers the last one is shown. The check comes first because indexing from
        // the end needs at least one entry.
        result = isAnswered ? eventHandler.SelectedGameplayEffects[^1] : null;
        return result != null;
    }
}

using Numen.Game.Core.Sprites;

namespace Numen.Game.Events.Popups;

/// <summary>The popup's body for an event that asks for no answer.</summary>
public sealed class EventPopupSimple(Action close) : EventPopupBase
{
    private readonly HorizontalLayout _abilityImages = Theme.Row();

    public override void Initialize(EventPopupData popupData, EventHandler eventHandler, bool reopen)
    {
        base.Initialize(popupData, eventHandler, reopen);
        SetAbilityImage(eventHandler.Data.AbilityImageName);
    }

    public override void Clear()
    {
        base.Clear();
        _abilityImages.Node.DestroyChildren();
    }

    protected override void OnBuild()
    {
        var dialog = Theme.Dialog(
            Theme.Row(
                Portrait(380),
                Theme.Parchment(Description.Flexible(), _abilityImages).Height(456).Flexible()).Spacing(32),
            Theme.Row(Theme.PrimaryButton("EventContinue").OnClick(close)),
            Ribbon(Header));
        dialog.Panel.Padding(52, 76, 52, 40).MaxWidth(1300).Width(1300);
        dialog.CloseButton.OnClick(close);
        this.Stretch().Holding(dialog);
    }

    private void SetAbilityImage(List<string> spriteNames)
    {
        var sprites = spriteNames.Select(SpriteLoader.LoadSpriteByName).Where(sprite => sprite != null).ToList();
        sprites.ForEach(sprite => _abilityImages.Holding(Theme.Icon(sprite, 96)));
        _abilityImages.Node.SetActive(sprites.Count > 0);
    }
}

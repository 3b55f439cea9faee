/*
 * Holds and fills what both popup bodies show, while each subclass places these parts in a dialog
 * of its own. Initialize turns the body on, keeps the event's handler and loads texts, portrait
 * and ability pictures; SetPopupData replaces the texts alone; Clear turns the body off again.
 * Initialize adds pictures without removing earlier ones, so Clear has to run between two events.
 */
using Numen.Game.Core.Sprites;

namespace Numen.Game.Events.Popups;

/// <summary>What the two bodies of the event popup share: a title, a portrait, and the story with its pictures.</summary>
public abstract class EventPopupBase : Component
{
    private const float PortraitAspect = 1.2f;

    public Label Header { get; } = Theme.Title().FontSize(44).OneLine();

    public Label Description { get; } = Theme.Body().FontSize(36).Ink().Left();

    protected Image EventImage { get; } = Theme.Picture();

    protected HorizontalLayout AbilityImages { get; } = Theme.Row();

    protected abstract float PictureSize { get; }

    /// <summary>
    /// Null until Initialize and again after Clear, so code that can run while the body is closed
    /// has to check it.
    /// </summary>
    protected EventHandler? EventHandler { get; private set; }

    public virtual void Initialize(EventPopupData popupData, EventHandler eventHandler, bool reopen)
    {
        Node.SetActive(true);
        EventHandler = eventHandler;
        ShowTexts(popupData);
        ShowPortrait(EventImage, eventHandler.Data.EventImageName);
        SetAbilityImage(eventHandler.Data.AbilityImageName);
    }

    public virtual void SetPopupData(EventPopupData popupData) => ShowTexts(popupData);

    public virtual void Clear()
    {
        Node.SetActive(false);
        EventHandler = null;
        AbilityImages.Node.DestroyChildren();
    }

    internal static void ShowPortrait(Image image, string spriteName)
    {
        (image.Sprite, image.MayComeLate) = (SpriteLoader.LoadSpriteByName(spriteName), true);
        // A name that yields no sprite hides the portrait instead of leaving an empty frame.
        image.Node.SetActive(image.Sprite != null);
    }

    /// <summary>The title on a ribbon across the top edge of a dialog.</summary>
    internal static Node Ribbon(Label title) =>
        Theme.Banner(title).Height(92).MinWidth(620).MaxWidth(980).Anchored(Anchor.Top, Anchor.Center, 0, -4).Floating();

    /// <summary>
    /// The height follows from the width: 350 wide gives 350 * 1.2 = 420 high.
    /// </summary>
    protected Node Portrait(float width) => EventImage.Sized(width, width * PortraitAspect);

    private void ShowTexts(EventPopupData popupData) =>
        (Header.Text, Description.Text) = (popupData.HeaderText, popupData.EventText);

    private void SetAbilityImage(List<string> spriteNames)
    {
        // Names without a sprite drop out here, so the count below is of pictures found, not of
        // names given: three names with one missing add two icons, and none found hides the row.
        var sprites = spriteNames.Select(SpriteLoader.LoadSpriteByName).Where(sprite => sprite != null).ToList();
        foreach (var sprite in sprites)
        {
            var icon = Theme.Icon(sprite, PictureSize);
            icon.MayComeLate = true;
            AbilityImages.Holding(icon);
        }

        AbilityImages.Node.SetActive(sprites.Count > 0);
    }
}

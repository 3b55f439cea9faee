/*
 * Draws one marker: a button with the archetype's emblem, and a small plate at its lower right
 * corner that carries the price. SetLocked picks one of two styles and SetStyle applies it. The
 * price and the lock touch different properties, so they can be set in either order.
 */
using System.Globalization;
using Numen.Game.World.Tuning;
using SkiaSharp;

namespace Numen.Game.Interface.Menu.Archetypes;

/// <summary>A marker of the progress strip: an archetype's emblem, and its price in keys while it is locked.</summary>
public sealed class ArchetypeCostBar(Archetype archetype) : Element
{
    private const float Side = 80;

    private static readonly BarStyle LockedStyle = new(Skins.Panel, Palette.Text);
    private static readonly BarStyle UnlockedStyle = new(null, SKColors.Transparent);

    private readonly Image _backgroundImage = Theme.Image(null);
    private readonly Label _costText = Theme.Counter().FontSize(26);

    /// <summary>
    /// The picture is looked up by the archetype's name with "_icon" after it, so the two must be
    /// renamed together.
    /// </summary>
    public Button Button { get; } = Theme.Clickable(Theme.Picture($"{archetype.ArchetypeName}_icon").Stretch());

    public Vector2 Size => RectTransform.Size;

    public Vector2 Position => RectTransform.AnchoredPosition;

    public void SetCost(int cost) => _costText.Text = cost.ToString(CultureInfo.InvariantCulture);

    public void SetLocked(bool locked) => SetStyle(locked ? LockedStyle : UnlockedStyle);

    public void SetStyle(BarStyle style)
    {
        (_backgroundImage.Sprite, _costText.Color) = (style.BackgroundSprite, style.TextColor);
        // The price is a child of the plate, so a style without a sprite hides both.
        _backgroundImage.Node.SetActive(style.BackgroundSprite != null);
    }

    protected override void OnBuild()
    {
        base.OnBuild();
        this.Sized(Side).Holding(
            Button,
            _backgroundImage.Sized(52, 38).Anchored(Anchor.BottomRight, Anchor.Center, -4, 12).Holding(_costText.Stretch()));
    }
}

/*
 * Holds a position and a scale, read from a label or given as a setting, and writes both back
 * through Apply.
 */
namespace Numen.Game.Interface.Fonts;

/// <summary>Where a label stands, and how large, in some languages.</summary>
public sealed class FontRectTransformSetting() : PerLanguageSetting
{
    public FontRectTransformSetting(RectTransform rect) : this() =>
        (AnchoredPosition, LocalScale) = (rect.AnchoredPosition, rect.Node.LocalScale);

    public Vector2 AnchoredPosition { get; init; }

    /// <summary>
    /// Starts at one because a setting that gives only a position would otherwise shrink the label
    /// to nothing.
    /// </summary>
    public Vector3 LocalScale { get; init; } = Vector3.One;

    public void Apply(RectTransform rect) => (rect.AnchoredPosition, rect.Node.LocalScale) = (AnchoredPosition, LocalScale);
}

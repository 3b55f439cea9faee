/*
 * Shows one type of land as a picture that opens the explanation when clicked;
 * AbilityPopupIconFeild keeps a fixed set of these and refills them through Hide and Show.
 */
using Numen.Game.Core.Sprites;
using Numen.Game.Core.Windows;
using Numen.Game.World.Tuning;

namespace Numen.Game.Abilities.Book;

/// <summary>The sign of one type of land. A click explains the types.</summary>
public sealed class AbilityPopupFeatureIcon : Component
{
    private readonly Image _icon = new();

    public CountryFeatures CountryModifierType { get; private set; }

    public static void ClickOnFeatureIcon() => UIController.Instance.OpenWindow<AbilityFeaturePopup>();

    public void Show(CountryFeatures feature)
    {
        CountryModifierType = feature;
        Node.SetActive(true);
        // The sprite is found by the enum value's name, so renaming a value breaks the lookup.
        _icon.Sprite = SpriteLoader.LoadSpriteByName($"{feature} mini");
    }

    public void Hide() => Node.SetActive(false);

    protected override void OnBuild() => this.With(_icon).Sized(52).Node.Add(new Button()).OnClick(ClickOnFeatureIcon);
}

/*
 * Draws one achievement as a plate with its medallion, name and description. The tile decides
 * nothing about the achievement: AchievementsScreen works out whether it is earned and sets
 * IsEarned, whose setter repaints the parts.
 */
namespace Numen.Game.Services.Achievements;

/// <summary>One achievement on the achievements screen: gilded when earned, else grey and locked.</summary>
public sealed class AchievementTile(AchievementsData achievement) : Component
{
    /// <summary>
    /// Also the cell size of the grid in AchievementsScreen, so a change here resizes the whole
    /// grid.
    /// </summary>
    public const float Width = 480, Height = 144;

    private readonly Image _glow = Theme.Glow(Palette.Believers.WithAlpha(150), 190);
    private readonly Image _medallion = Theme.Picture(achievement.SpriteName).Sized(96);
    private readonly Image _lock = Theme.Icon("Lock", MedallionStyle.Dark, size: 40).Anchored(Anchor.BottomRight, 6, -6);
    private readonly Label _name = Theme.Heading(achievement.NameKey).FontSize(29).Left().OneLine();
    private readonly Label _description = Theme.Caption(achievement.DescriptionKey).Left().MaxHeight(88);
    private readonly HorizontalLayout _plate = Theme.Row();

    public AchievementsData Achievement => achievement;

    /// <summary>
    /// The look is applied only by the setter, so a new tile needs one assignment, even of false,
    /// before it is shown. Setting the same value again just repaints it.
    /// </summary>
    public bool IsEarned
    {
        get;
        set
        {
            field = value;
            _plate.Skinned(value ? Skins.Card : Skins.Well);
            _glow.Node.SetActive(value);
            _lock.Node.SetActive(!value);
            _medallion.Shading = value ? Shading.None : Shading.Disabled;
            _name.Color = value ? Palette.Gold : Palette.QuietText;
            _description.Color = value ? Palette.Text : Palette.QuietText;
        }
    }

    protected override void OnBuild() => this.Holding(_plate.Padding(18, 8).Spacing(18).Stretch().Holding(
        Theme.Box(_glow, _medallion, _lock),
        Theme.Column(_name, _description).Spacing(0).Flexible()));
}

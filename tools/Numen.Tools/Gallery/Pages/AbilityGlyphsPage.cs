using Numen.Game.Core.Localization;
using Numen.Game.Interface.Theming;
using Numen.Testing.ContentChecks;

namespace Numen.Tools.Gallery.Pages;

/// <summary>The glyphs of all abilities side by side, to see that each has one of its own.</summary>
internal sealed class AbilityGlyphsPage : IGalleryPage
{
    public string Name => "abilities";

    public void Shoot(Studio studio)
    {
        using var host = studio.NewHost();
        host.StartScene(() =>
        [
            Theme.Canvas(Theme.Grid(18, 84, 84, [.. WrittenAbility.All().Select(ability =>
                Theme.Picture(LocalizationExtension.GetAbilityAbleImageName(ability.Data.AbilityID)).Node)])),
        ]);
        studio.Take(host, "glyphs");
    }
}

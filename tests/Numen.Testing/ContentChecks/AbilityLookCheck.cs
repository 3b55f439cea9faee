/*
 * Checks that what an ability shows to the player exists and fits: its glyph, its impose modifiers
 * in the popup, and its texts.
 */
using Numen.Engine.Graphics.Sprites;
using Numen.Game.Abilities.Book;
using Numen.Game.Core.Localization;

namespace Numen.Testing.ContentChecks;

/// <summary>Every ability has its three texts and a glyph of its own, and fits its popup.</summary>
public sealed class AbilityLookCheck : IContentCheck
{
    private const int MostWords = 25;

    public void Check(ContentReport report)
    {
        var all = WrittenAbility.All();
        foreach (var ability in all)
        {
            var data = ability.Data;
            ability.Require(report, Glyphs.Exists(data.Glyph), $"there is no glyph \"{data.Glyph}\".");
            // The first ability with a glyph counts as its owner, so only the later ones are
            // reported.
            ability.Require(report, all.First(other => other.Data.Glyph == data.Glyph) == ability,
                "another ability has its glyph.");
            ability.Require(report, data.ImposeModifiers.Count <= AbilityPopupIconFeild.Places,
                $"the popup shows no more than {AbilityPopupIconFeild.Places} impose modifiers.");

            foreach (string key in (string[])[data.AbilityName, data.Description, data.DescriptionGameplay])
                ability.Require(report, LocalizationManager.HasKey(key), $"there is no text \"{key}\".");
            // A missing text has been reported above, and its length would say nothing. Words are
            // counted by splitting at spaces, so a double space counts as one more.
            if (LocalizationManager.HasKey(data.Description))
            {
                ability.Require(report, LocalizationManager.Localize(data.Description).Split(' ').Length <= MostWords,
                    $"its description is longer than {MostWords} words.");
            }
        }
    }
}

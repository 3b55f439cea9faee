/*
 * Walks the enum of reward types to find those with no row or several, and then the rows
 * themselves, to look up the description and both pictures of each.
 */
using Numen.Game.Core.Localization;
using Numen.Game.Core.Sprites;
using Numen.Game.Services.Rewards;
using Numen.Game.Services.Rewards.Windows;

namespace Numen.Testing.ContentChecks;

/// <summary>Every kind of reward has its pictures and its description.</summary>
public sealed class RewardCheck : IContentCheck
{
    public void Check(ContentReport report)
    {
        const string file = RewardSlotSettings.File;
        foreach (var type in Enum.GetValues<RewardType>())
            report.Require(RewardSlotSettings.All.Count(row => row.RewardType == type) == 1, file, $"{type}", "needs one row.");

        foreach (var row in RewardSlotSettings.All)
        {
            report.Require(LocalizationManager.HasKey(row.DescriptionKey), file, $"{row.RewardType}", "has no description.");
            // The icon and the card are looked up one by one, so the report names the sprite that
            // is missing.
            foreach (string sprite in (string[])[row.Icon, row.CardSprite])
                report.Require(SpriteLoader.LoadSpriteByName(sprite) != null, file, $"{row.RewardType}", $"has no \"{sprite}\".");
        }
    }
}

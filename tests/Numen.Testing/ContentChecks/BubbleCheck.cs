/*
 * Holds the shipped bubble settings against the enum of bubble types, then looks up the pictures
 * and the active time of each entry. The local Require at the end of Check names the bubble type
 * as the place of the mistake.
 */
using Numen.Game.Core.Sprites;
using Numen.Game.World.Bubbles;

namespace Numen.Testing.ContentChecks;

/// <summary>Every kind of bubble has its settings and a picture, and those that something else removes never run out.</summary>
public sealed class BubbleCheck : IContentCheck
{
    public void Check(ContentReport report)
    {
        var config = BubbleConfig.Shipped;
        report.Note($"{config.BubbleSettings.Count} kinds of bubble");
        foreach (var type in Enum.GetValues<BubbleType>())
            Require(config.BubbleSettings.Count(settings => settings.BubbleType == type) == 1, type, "needs exactly one entry.");

        foreach (var settings in config.BubbleSettings)
        {
            var type = settings.BubbleType;
            // These two kinds are drawn with the config's three shared sprites, so those are
            // looked up and the entry's own Sprite is not.
            string[] sprites = type is BubbleType.BonusPoint or BubbleType.FanaticPoint
                ? [config.BelieverSprite, config.EnlightenmentSprite, config.FanaticSprite]
                : [settings.Sprite];
            foreach (string sprite in sprites)
                Require(SpriteLoader.GetAtlasName(sprite) != "", type, $"there is no sprite \"{sprite}\".");

            // An active time of 0 means no time limit, so another value would let the bubble run
            // out by itself.
            if (type is BubbleType.StartCountry or BubbleType.HearthFeature or BubbleType.BlockTheBirthOfReligion)
                Require(settings.BubbleActiveTime == 0, type, "must stay until its country removes it.");
        }

        void Require(bool holds, BubbleType type, string problem) =>
            report.Require(holds, BubbleConfig.File, type.ToString(), problem);
    }
}

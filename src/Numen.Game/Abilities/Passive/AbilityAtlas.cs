/*
 * Registers a gold, a blue and a dark medallion for each ability in the book, and a blue one for
 * each intervention that an ability opens.
 */
using Numen.Engine.Graphics.Sprites;
using Numen.Game.World.Tuning;
using static Numen.Game.Core.Localization.LocalizationExtension;

namespace Numen.Game.Abilities.Passive;

/// <summary>The medallions of all abilities. An intervention wears the glyph of the ability that opens it.</summary>
public static class AbilityAtlas
{
    public const string Name = "Abilities";

    public static void Fill(SpriteAtlas atlas)
    {
        // The two shared pages have one file each whatever the archetype, so default will do.
        // Skills have a file per archetype and are read for each.
        var abilities = AbilityConfig.ReadPage(AbilityCategory.Spread, default)
            .Concat(AbilityConfig.ReadPage(AbilityCategory.Features, default))
            .Concat(Enum.GetValues<ArchetypeType>().SelectMany(type => AbilityConfig.ReadPage(AbilityCategory.Skills, type)));

        foreach (var ability in abilities)
        {
            // The sprite is built inside the delegate, not here. A name can come up twice, as when
            // two abilities open the same intervention, hence TryAdd.
            void Add(string name, MedallionStyle style) =>
                atlas.TryAdd(name, () => new MedallionDefinition { Glyph = ability.Glyph, Style = style }.CreateSprite(name));

            Add(GetAbilityActivImageName(ability.AbilityID), MedallionStyle.Gold);
            Add(GetAbilityAbleImageName(ability.AbilityID), MedallionStyle.Blue);
            Add(GetAbilityUnableImageName(ability.AbilityID), MedallionStyle.Dark);
            foreach (var effect in ability.EffectsOf(GameplayEffectType.OpenAbility))
                Add($"{effect.ActiveAbilityType}_Skill", MedallionStyle.Blue);
        }
    }
}

using System.Text.Json.Nodes;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.World.Points;
using Numen.Game.World.Session;
using Numen.Game.World.Tuning;

namespace Numen.Game.Tests.Abilities;

/// <summary>What the tests of the skill tree and the book share.</summary>
internal static class AbilityRig
{
    public static AbilityController Tree => AbilityController.Instance;

    public static int Points => EnlightenmentController.Instance.EnlightenmentPointCount;

    /// <summary>A game in its first year, in which neither bubbles nor events bring points.</summary>
    /// <param name="chances">Replaces the settings of superstition and recoil.</param>
    public static TestGame Founded(
        ArchetypeType archetype = default, DifficultyType difficulty = default, string chances = "{}") =>
        TestGame.Start(prepare: host => host.Content.Edit(ArchetypeCollections.SharedFile, shared =>
        {
            shared["enlightenmentConfig"]!["baseStabilizer"] = -1000;
            shared["superstitionConfig"] = JsonNode.Parse(chances);
        })).Do(() => GameMode.Instance.Events.IsActive = false).NewGame(archetype, difficulty).FoundIn("Arabia");

    public static TestGame WithPoints(this TestGame game, int points)
    {
        game.Points = points;
        return game;
    }

    public static void Announce(AbilityEventType subtype, int id) => new AbilityEvent(subtype, Tree.GetAbility(id)!).Dispatch();

    public static int[] LearnedIds() => [.. Tree.TakedAbilities.Select(ability => ability.AbilityData.AbilityID)];
}

namespace Numen.Game.Abilities.Passive;

/// <summary>An archetype's definitions in book order, each id once.</summary>
public sealed class ParseAbilityData
{
    public ParseAbilityData(IEnumerable<BaseAbilityData> abilities)
    {
        Abilities = [.. abilities.DistinctBy(ability => ability.AbilityID)];

        // The book shows two steps ahead of what can be learned, so content need only name what it reveals besides.
        var followers = Abilities
            .SelectMany(ability => ability.AbilityCondition.AbilitiesID, (ability, needed) => (needed, ability.AbilityID))
            .ToLookup(step => step.needed, step => step.AbilityID);
        foreach (var ability in Abilities)
        {
            var next = followers[ability.AbilityID];
            ability.MakeVisibleAbilities.AddRange(next.Union(next.SelectMany(id => followers[id])));
        }
    }

    public List<BaseAbilityData> Abilities { get; }
}

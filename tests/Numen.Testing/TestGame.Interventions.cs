using Numen.Engine.Graphics;
using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Active.Buttons;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Windows;
using Numen.Game.World.Bubbles;

namespace Numen.Testing;

// The interventions, worked with the pointer.
public sealed partial class TestGame
{
    public ActiveAbilityButton? ButtonOf(ActiveAbilityType type) =>
        UIController.Instance.Main.ActiveAbilityPanel.Buttons.FirstOrDefault(button => button.ActiveAbilityType == type);

    public int PriceOf(ActiveAbilityType type) => ActiveAbilityController.Instance.GetAbilitySettings(type).Cost;

    /// <summary>The id of the ability in the book that opens an intervention.</summary>
    public int AbilityOpening(ActiveAbilityType type) =>
        AbilityController.Instance.Abilities.Select(ability => ability.AbilityData)
        .First(data => data.GameplayEffects.Exists(effect => effect.ActiveAbilityType == type)).AbilityID;

    /// <summary>Learns an intervention in the book, after whatever it still needs.</summary>
    public TestGame Unlock(ActiveAbilityType type) =>
        Ability(AbilityOpening(type)).Purchased ? this : LearnUpTo(AbilityOpening(type));

    public TestGame Press(ActiveAbilityType type) =>
        SkipFades().Click(ButtonOf(type) ?? throw new InvalidOperationException($"{type} has no button."));

    /// <summary>Presses the button, clicks each country on the map, and then clicks the bubble that has appeared.</summary>
    public TestGame Use(ActiveAbilityType type, params string[] countries)
    {
        Press(type);
        foreach (string id in countries)
            ClickCountry(id);
        if (countries.Length == 0)
            return this;

        var bubble = Bubbles(BubbleType.ActiveAbility).LastOrDefault()
            ?? throw new InvalidOperationException($"{type} found no target.");
        return Wait(0.5f).ClickMap(bubble.Node.GetInChildren<Collider>()!.Bounds.Center);
    }

    /// <summary>Clicks just below where a country's bubbles stand.</summary>
    public TestGame ClickCountry(string id) => ClickMap(Country(id).BubblePosition.Position - Vector3.UnitY * 0.6f);
}

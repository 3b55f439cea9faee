using Numen.Game.Abilities.Book;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Windows;

namespace Numen.Testing;

// The ability book, worked with the pointer.
public sealed partial class TestGame
{
    public AbilityWindow Book => UIController.Instance.AbilityWindow;

    public AbilityObject Ability(int id) =>
        AbilityController.Instance.GetAbility(id) ?? throw new ArgumentException($"This archetype has no ability {id}.");

    public TestGame OpenBook(AbilityCategory page = AbilityCategory.Spread)
    {
        if (!Book.IsOpen)
            Do(() => UIController.Instance.OpenWindow<AbilityWindow>().KillAnimation());
        return Book.CurrentCategory == page ? this : Click(Book.Node.GetAllInChildren<CategoryButton>()[(int)page]);
    }

    public TestGame CloseBook() => Book.IsOpen ? Do(Book.OnClickButtonClose) : this;

    /// <summary>Opens the book at an ability's popup.</summary>
    public TestGame LookUp(int id)
    {
        OpenBook(Ability(id).AbilityData.AbilityCategory).Do(Book.CloseAbilityPopup);
        return Click(Book.GetAbilityElement(id)!.Node.Find("Ability")!);
    }

    /// <summary>Learns each ability in turn and closes the book. It fails where a player could not.</summary>
    public TestGame Learn(params int[] ids)
    {
        foreach (int id in ids)
        {
            if (Ability(id).Purchased)
                throw new InvalidOperationException($"Ability {id} is learned already.");
            LookUp(id).Click(Book.AbilityPopup.ButtonBuy);
        }

        return CloseBook();
    }

    /// <summary>Learns an ability, after whatever it still needs.</summary>
    public TestGame LearnUpTo(int id)
    {
        foreach (int needed in Ability(id).AbilityData.AbilityCondition.AbilitiesID)
        {
            if (!Ability(id).AvailableToPurchase && !Ability(needed).Purchased)
                LearnUpTo(needed);
        }

        return Learn(id);
    }

    /// <summary>Returns a learned ability, confirms it, and closes the book.</summary>
    public TestGame Unlearn(int id) => LookUp(id).Click(Book.AbilityPopup.ButtonBuy).Click("BookReturnYes").CloseBook();
}

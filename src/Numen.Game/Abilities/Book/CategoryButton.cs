using Numen.Game.Abilities.Passive;
using Numen.Game.Interface.Widgets;

namespace Numen.Game.Abilities.Book;

/// <summary>Makes the tab on its node stand for one page of the book.</summary>
public sealed class CategoryButton(AbilityCategory category) : Component
{
    public void Select() => Node.Require<Tab>().IsSelected = true;

    public void Cancel() => Node.Require<Tab>().IsSelected = false;

    public void ShowFor(AbilityCategory shownPage)
    {
        if (shownPage == category)
            Select();
        else
            Cancel();
    }
}

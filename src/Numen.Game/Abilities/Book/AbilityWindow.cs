using Numen.Game.Core.Windows;

namespace Numen.Game.Abilities.Book;

/// <summary>The ability book.</summary>
public sealed class AbilityWindow : BaseGameObject
{
    protected override Node Build() => Theme.Box();
}

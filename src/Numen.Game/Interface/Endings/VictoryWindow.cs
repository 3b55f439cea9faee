using Numen.Game.Core.Windows;

namespace Numen.Game.Interface.Endings;

/// <summary>The world is converted.</summary>
public sealed class VictoryWindow : BaseGameObject
{
    public void SetWinText()
    {
    }

    protected override Node Build() => Theme.Box();
}

using Numen.Game.Core.Bus;
using Numen.Game.Core.Windows;

namespace Numen.Game.Interface.Endings;

/// <summary>The faith has failed.</summary>
public sealed class LoseWindow : BaseGameObject
{
    public void SetText(EndType endType)
    {
    }

    protected override Node Build() => Theme.Box();
}

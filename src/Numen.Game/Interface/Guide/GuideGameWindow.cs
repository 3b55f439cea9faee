using Numen.Game.Core.Windows;

namespace Numen.Game.Interface.Guide;

/// <summary>The rules of the game, in the game scene.</summary>
public sealed class GuideGameWindow : BaseGameObject
{
    protected override Node Build() => Theme.Dialog().ClosedBy(Close);
}

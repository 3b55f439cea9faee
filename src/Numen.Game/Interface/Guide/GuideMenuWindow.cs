using Numen.Game.Core.Windows;

namespace Numen.Game.Interface.Guide;

/// <summary>The rules of the game, as the menu shows them.</summary>
public sealed class GuideMenuWindow : BaseMenuObject
{
    public override bool IsPopUp => true;

    protected override Node Build() => Theme.Dialog(Theme.Title("MenuGuide")).ClosedBy(Close);
}

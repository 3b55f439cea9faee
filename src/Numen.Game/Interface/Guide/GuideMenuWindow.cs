using Numen.Game.Core.Windows;

namespace Numen.Game.Interface.Guide;

/// <summary>The rules of the game, as the menu shows them.</summary>
public sealed class GuideMenuWindow : BaseMenuObject
{
    public override bool IsPopUp => true;

    public void OnClickButtonClose() => Close();

    protected override Node Build() => GuideContentView.InDialog().ClosedBy(OnClickButtonClose);
}

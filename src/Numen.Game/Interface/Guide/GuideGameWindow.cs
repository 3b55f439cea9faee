using Numen.Game.Core.Windows;

namespace Numen.Game.Interface.Guide;

/// <summary>The rules of the game, in the game scene.</summary>
public sealed class GuideGameWindow : BaseGameObject
{
    public override bool IsTimeBlocker => true;

    public void OnClickButtonClose() => Close();

    protected override Node Build() => GuideContentView.InDialog().ClosedBy(OnClickButtonClose);
}

using Numen.Game.Core.Windows;
using Numen.Game.Interface.Menu;

namespace Numen.Game.Services.Achievements;

/// <summary>The achievements screen over the main menu.</summary>
public sealed class AchievementsMenuWindow : BaseMenuObject
{
    public AchievementsScreen Screen => field ??= new(Close);

    public override bool IsPopUp => true;

    public override void Init()
    {
        base.Init();
        AchievementsScreen.OpenOnRequest(this, () => UIMenuController.Instance.OpenWindow<AchievementsMenuWindow>().Screen.Refresh());
    }

    protected override Node Build() => Screen;
}

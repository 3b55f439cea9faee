/*
 * Wraps the shared AchievementsScreen in a menu pop-up, which the menu opens and refreshes when
 * the local games service asks for it.
 */
using Numen.Game.Interface.Menu.Popups;

namespace Numen.Game.Services.Achievements;

/// <summary>The achievements screen over the main menu.</summary>
public sealed class AchievementsMenuWindow : MenuPopup
{
    public AchievementsScreen Screen => field ??= new(Close);

    public override void Init()
    {
        base.Init();
        AchievementsScreen.OpenOnRequest(this, () => Menu.OpenWindow<AchievementsMenuWindow>().Screen.Refresh());
    }

    protected override Node Build() => Screen;
}

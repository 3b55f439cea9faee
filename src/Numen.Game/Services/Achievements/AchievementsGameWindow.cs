/*
 * Wraps the shared AchievementsScreen in a pop-up that blocks the game's time. When the local
 * games service asks for its screen, the window opens through UIController and refreshes the
 * tiles.
 */
using Numen.Game.Core.Windows;

namespace Numen.Game.Services.Achievements;

/// <summary>The achievements screen over a game.</summary>
public sealed class AchievementsGameWindow : BaseGameObject
{
    /// <summary>
    /// Made on first use, since an initializer could not refer to Close; Build and the open request
    /// then share one screen.
    /// </summary>
    public AchievementsScreen Screen => field ??= new(Close);

    public override bool IsPopUp => true;

    public override bool IsTimeBlocker => true;

    public override bool IsTimeBlockerForce => true;

    public override void Init()
    {
        base.Init();
        AchievementsScreen.OpenOnRequest(this, () => UIController.Instance.OpenWindow<AchievementsGameWindow>().Screen.Refresh());
    }

    protected override Node Build() => Screen;
}

using Numen.Game.Core.Bus;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Core.Windows.Notices;

namespace Numen.Game.Interface.Hud;

// An answer may take more points than there are. The rules allow that, so the HUD shows the debt as it is and, the first
// time in a profile, says what it means.
public sealed partial class MainWindow
{
    private static void OnEnlightenmentEvent(EnlightenmentEvent change)
    {
        var told = SaveController.PlayerData.Tutorial;
        if (change is not { EventSubtype: EnlightenmentEventType.Update, Target: < 0 } || told.DebtExplained)
            return;

        told.DebtExplained = true;
        UIController.Instance.OpenWindow<DebtNotice>();
    }
}

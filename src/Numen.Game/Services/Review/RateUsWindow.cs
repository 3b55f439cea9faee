using Numen.Game.Core.Windows;

namespace Numen.Game.Services.Review;

/// <summary>Asks the player for a rating.</summary>
public sealed class RateUsWindow : BaseMenuObject
{
    public override bool IsPopUp => true;

    protected override Node Build() => Theme.Dialog(Theme.Title("SettingsRateUs")).ClosedBy(Close);
}

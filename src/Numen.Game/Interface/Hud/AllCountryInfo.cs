using Numen.Game.Core.Windows;

namespace Numen.Game.Interface.Hud;

/// <summary>The summary of the world.</summary>
public sealed class AllCountryInfo : BaseGameObject
{
    public override bool IsPopUp => true;

    public void SetInfo()
    {
    }

    public void DisableShowUnbelievedCountriesButton()
    {
    }

    protected override Node Build() => Theme.Box();
}

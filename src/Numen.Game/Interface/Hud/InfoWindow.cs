using Numen.Game.Core.Windows;

namespace Numen.Game.Interface.Hud;

/// <summary>A window that explains the map. It lies over the HUD, and the years wait while it is read.</summary>
public abstract class InfoWindow : BaseGameObject
{
    /// <summary>Raised after every show and every hide.</summary>
    public event Action? ActiveChanged;

    public override bool IsPopUp => true;

    public override bool IsTimeBlocker => true;

    public override void AfterShow()
    {
        base.AfterShow();
        ActiveChanged?.Invoke();
    }

    public override void AfterHide()
    {
        base.AfterHide();
        ActiveChanged?.Invoke();
    }

    public virtual void OnClickButtonClose() => Close();
}

using Numen.Game.Interface.Menu;
using Numen.Game.Interface.Menu.Popups;

namespace Numen.Game.Services.Links;

/// <summary>What the back key does on the menu's first window.</summary>
public abstract class CloseAppBase
{
    public abstract void Close();

    protected static void CloseBase() => UIMenuController.Instance.OpenWindow<CloseAppPopup>();
}

using Numen.Game.Core;
using Numen.Game.Core.Windows;

namespace Numen.Game.Interface.Menu;

/// <summary>Opens and closes the main menu's windows.</summary>
public sealed class UIMenuController : SceneSingleton<UIMenuController>
{
    public void CloseWindow(BaseMenuObject window) => window.Hide();

    protected override void Init()
    {
    }
}

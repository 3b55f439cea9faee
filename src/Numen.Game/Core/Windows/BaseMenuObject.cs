using Numen.Game.Interface.Menu;

namespace Numen.Game.Core.Windows;

/// <summary>A window of the main menu. Until it is first shown or hidden, it is as visible as the scene made it.</summary>
public abstract class BaseMenuObject : BaseObject
{
    /// <summary>The backdrop may drift while this is open.</summary>
    public virtual bool CameraCanMove => true;

    protected static UIMenuController Menu => UIMenuController.Instance;

    public override void ClickBackButton() => Close();

    protected void Close() => Menu.CloseWindow(this);
}

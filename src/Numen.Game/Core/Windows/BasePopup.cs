namespace Numen.Game.Core.Windows;

/// <summary>A panel that a window shows and hides by itself, without the window manager.</summary>
public abstract class BasePopup : Element
{
    public PopupType PopupType { get; init; }
}

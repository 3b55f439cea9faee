namespace Numen.Engine.UI.Controls;

/// <summary>What a control should look like.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

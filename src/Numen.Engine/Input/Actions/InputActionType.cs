namespace Numen.Engine.Input.Actions;

/// <summary>When an action counts as performed.</summary>
public enum InputActionType
{
    /// <summary>Whenever its value changes.</summary>
    Value,

    /// <summary>Once for each press.</summary>
    Button,
}

namespace Numen.Engine.Input;

/// <summary>What the mouse pointer looks like, and so what a press would do.</summary>
public enum PointerLook
{
    Arrow,

    /// <summary>A press here picks what lies under it.</summary>
    Hand,
}

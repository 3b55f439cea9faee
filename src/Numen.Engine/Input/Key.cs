namespace Numen.Engine.Input;

/// <summary>The keys that the game reads. Letters are named by where they lie on a US keyboard.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Home,
    End,
    LeftArrow,
    RightArrow,
    UpArrow,
    DownArrow,
    NumpadPlus,
    NumpadMinus,
    W,
    A,
    S,
    D,

    // The editing shortcuts; the host reports them whichever keys make them on its system and layout.
    SelectAll,
    Copy,
    Cut,
    Paste,
}

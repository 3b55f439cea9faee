namespace Numen.Engine.Input;

/// <summary>Takes all keys and typed text while it is <see cref="Devices.Focus"/>.</summary>
public interface IKeyboardFocus
{
    void OnKey(Key key, bool shift);

    void OnText(string text);

    void OnComposition(string text);
}

using Numen.Engine.Input;

namespace Numen.Game.Interface.Widgets;

/// <summary>A button that also says when the primary pointer button goes down on it and comes up again.</summary>
public sealed class PressButton : Button
{
    public event Action? OnDown;

    public event Action? OnUp;

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        if (pointer.Button == PointerButton.Primary)
            OnDown?.Invoke();
    }

    public override void OnPointerUp(Pointer pointer)
    {
        base.OnPointerUp(pointer);
        if (pointer.Button == PointerButton.Primary)
            OnUp?.Invoke();
    }
}

using Numen.Engine.Input;

namespace Numen.Game.Interface.Guide;

/// <summary>A button that tells a tap from a hold: it is clicked only by a tap, and reports every frame of a hold.</summary>
public sealed class GuideScrollBtn : Button
{
    private const float ClickDelay = 0.25f;

    private bool _isDown;
    private float _time;

    public event Action? Down;

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        (_time, _isDown) = (0, Accepts(pointer));
    }

    public override void OnPointerUp(Pointer pointer)
    {
        base.OnPointerUp(pointer);
        _isDown = false;
    }

    public override void Click()
    {
        if (_time < ClickDelay)
            base.Click();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _isDown = false;
    }

    protected override void OnFrame()
    {
        if (_isDown && (_time += Time.RealDelta) > ClickDelay)
            Down?.Invoke();
    }
}

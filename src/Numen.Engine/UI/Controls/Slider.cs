using Numen.Engine.Input;

namespace Numen.Engine.UI.Controls;

/// <summary>A value chosen by dragging a handle from left to right.</summary>
/// <param name="fill">Filled up to the value.</param>
/// <param name="handle">Travels the width of its parent.</param>
public sealed class Slider(Image fill, RectTransform handle) : Control, IDragHandler
{
    private float _value;

    public event Action<float>? ValueChanged;

    public float MinValue { get; private set; }

    public float MaxValue { get; private set; } = 1;

    /// <summary>Off, the slider only shows a value, and another drag handler on its node may set it.</summary>
    public bool FollowsPointer { get; set; } = true;

    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            SetValueWithoutNotify(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    public void SetRange(float min, float max)
    {
        (MinValue, MaxValue) = (min, max);
        SetValueWithoutNotify(_value);
    }

    public void SetValueWithoutNotify(float value)
    {
        _value = Math.Clamp(value, MinValue, MaxValue);
        fill.FillAmount = Mathematics.InverseLerp(MinValue, MaxValue, _value);
        handle.AnchorMin = handle.AnchorMax = new Vector2(fill.FillAmount, 0.5f);
    }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(Pointer pointer)
    {
    }

    public void OnDrag(Pointer pointer)
    {
        if (!FollowsPointer || !Accepts(pointer))
            return;

        var rail = RectTransform.Nearest(handle.Node.Parent)!.ScreenRect;
        Value = float.Lerp(MinValue, MaxValue, Mathematics.InverseLerp(rail.Min.X, rail.Max.X, pointer.Position.X));
    }

    public void OnEndDrag(Pointer pointer)
    {
    }

    protected override void OnBuild()
    {
        base.OnBuild();
        SetValueWithoutNotify(_value);
    }
}

namespace Numen.Engine.UI.Controls;

/// <summary>A button that is on or off, and changes with every click.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>For the toggle's look: raised by silent changes too.</summary>
    public event Action<bool>? ValueShown;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            SetIsOnWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        ValueShown?.Invoke(isOn);
    }

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}

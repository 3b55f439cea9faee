using System.Globalization;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Localization;
using Numen.Game.World.Clock;

namespace Numen.Game.Interface.Hud;

/// <summary>The year, and the three speeds of the clock.</summary>
public sealed partial class TimeInfoPanel : Component
{
    /// <summary>The speed whose button is lit. A window that holds the clock lights the pause.</summary>
    public SpeedType Highlighted { get; private set; }

    public void SetActive(bool isShown) => Node.SetActive(isShown);

    /// <summary>Puts a lock on the increased speed, or takes it off.</summary>
    public void SetFakeIncreaseSpeedButton(bool isLocked)
    {
        _fakeIncreaseSpeed.SetActive(isLocked);
        _buttonIncreasedSpeed.Interactable = !isLocked;
    }

    public void UpdateCurrentSpeedType() => Highlight(TimeController.Instance.CurrentSpeedType);

    /// <summary>Like the two that follow, it lights the button and leaves the clock alone.</summary>
    public void SetPause() => Highlight(SpeedType.Pause);

    public void SetNormalSpeed() => Highlight(SpeedType.Normal);

    public void SetIncreasedSpeed() => Highlight(SpeedType.Increased);

    public void UpdateCurrentYear()
    {
        int year = TimeController.Instance.CurrentTick;
        string unit = LocalizationManager.Localize(year == 1 ? "MainTimerNameOne" : "MainTimerName");
        _currentYearText.SetReverseValue("{0} " + unit, year.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnCreate()
    {
        this.Listen<TimeEvent>(OnTimeEvent);
        this.Listen<TimeSpeedEvent>(_ => UpdateCurrentSpeedType());
        LocalizationManager.LocalizationChanged += UpdateCurrentYear;
        LocalizationManager.FontChanged += UpdateCurrentYear;

        _buttonPause.Clicked += () => TimeController.Instance.SetPause();
        _buttonNormalSpeed.Clicked += () => TimeController.Instance.SetNormalSpeed();
        _buttonIncreasedSpeed.Clicked += () => TimeController.Instance.SetIncreasedSpeed();
        UpdateCurrentSpeedType();

        // The tutorial holds the clock before the first year has been announced.
        UpdateCurrentYear();
    }

    protected override void OnDestroy()
    {
        LocalizationManager.LocalizationChanged -= UpdateCurrentYear;
        LocalizationManager.FontChanged -= UpdateCurrentYear;
    }

    private void OnTimeEvent(TimeEvent timeEvent)
    {
        switch (timeEvent.EventSubtype)
        {
            case TimeEventType.Tick:
                UpdateCurrentYear();
                break;
            case TimeEventType.Pause:
                SetPause();
                break;
            case TimeEventType.Resume:
                UpdateCurrentSpeedType();
                break;
        }
    }

    private void Highlight(SpeedType speed)
    {
        Highlighted = speed;
        Light(_buttonPause, speed == SpeedType.Pause);
        Light(_buttonNormalSpeed, speed == SpeedType.Normal);
        Light(_buttonIncreasedSpeed, speed == SpeedType.Increased);
    }
}

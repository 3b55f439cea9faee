using System.Globalization;
using Numen.Game.Interface.Widgets;
using Numen.Game.Services.Settings;

namespace Numen.Game.Services.Ads;

/// <summary>Shows on the HUD how much of the ad-free pause is left, as a bar or as a countdown.</summary>
public sealed class NoAdsProgressBar : Component
{
    private const float GaugeWidth = 110;

    private float _maxValue;
    private NoAdsVisualType _visualType;

    public Bar Fill { get; } = Theme.Bar(Palette.Good).MinWidth(GaugeWidth).Width(GaugeWidth);

    public Label Timer { get; } = Theme.Counter().FontSize(30).Width(GaugeWidth);

    public void Init(NoAdsVisualType visualType)
    {
        _visualType = visualType;
        Fill.Node.SetActive(visualType == NoAdsVisualType.Fill);
        Timer.Node.SetActive(visualType == NoAdsVisualType.Timer);
    }

    /// <param name="maxValue">The whole pause, in seconds.</param>
    public void Show(float maxValue)
    {
        _maxValue = maxValue;
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    /// <param name="newValue">The seconds that are left.</param>
    public void UpdateValue(float newValue)
    {
        if (_visualType == NoAdsVisualType.Timer)
            Timer.Text = TimeSpan.FromSeconds(newValue).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
        else if (_visualType == NoAdsVisualType.Fill)
            Fill.Value = _maxValue > 0 ? newValue / _maxValue : 0;
    }

    protected override void OnBuild() => this.Rect.Inactive().Holding(
        Theme.Row(Theme.Glyph("TimerSand"), Fill, Timer).Skinned(Skins.Panel).Padding(20, 10).Spacing(12).Height(60));
}

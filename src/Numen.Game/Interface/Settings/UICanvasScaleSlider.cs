using System.Globalization;
using Numen.Engine.Input;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Utilities;
using Numen.Game.Interface.Fitting;

namespace Numen.Game.Interface.Settings;

/// <summary>The slider for the size of the interface.</summary>
public sealed class UICanvasScaleSlider : Element
{
    public const float MinScale = 0.55f, MaxScale = 0.81f;

    private const float FigureWidth = 84;

    private readonly Slider _slider = Theme.Slider(MinScale, MaxScale).Named("InterfaceScale");
    private readonly Label _figure = Theme.Counter().FontSize(28).Right();

    protected override void OnBuild()
    {
        base.OnBuild();
        _slider.ValueChanged += ShowFigure;
        _slider.With(new Release(_slider));
        var control = Theme.Row(_slider.MinWidth(0).Flexible(), _figure.Width(FigureWidth)).Spacing(8);
        Node.AddChild(SettingRows.Row("MagnifyPlusOutline", "SettingsInterfaceScale", SettingRows.Wide(control)).StretchX());
    }

    protected override void OnCreate()
    {
        Node.SetActive(GoogleDeviceUtilities.IsGooglePlayGames);
        _slider.Value = Player.Settings.UIScale;
        ShowFigure(_slider.Value);
    }

    /// <summary>The size in percent of the usual one, as the knob stands.</summary>
    private void ShowFigure(float scale) =>
        _figure.Text = $"{MathF.Round(scale / UICanvasScale.DefaultScale * 100).ToString(CultureInfo.InvariantCulture)}%";

    /// <summary>
    /// The interface takes the new size only once the pointer lets go: a slider that grew under the pointer would run
    /// away from it. A click on the rail is a press and a release, so it moves the knob and the size at once.
    /// </summary>
    private sealed class Release(Slider slider) : Component, IPointerUpHandler
    {
        public void OnPointerUp(Pointer pointer)
        {
            if (Player.Settings.UIScale == slider.Value)
                return;

            Player.Settings.UIScale = slider.Value;
            Player.Instance.SaveProfile();
        }
    }
}

using Numen.Engine.Input;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Utilities;

namespace Numen.Game.Interface.Settings;

/// <summary>The slider for the size of the interface.</summary>
public sealed class UICanvasScaleSlider : Element
{
    public const float MinScale = 0.55f, MaxScale = 0.81f;

    private readonly Slider _slider = Theme.Slider(MinScale, MaxScale).Named("InterfaceScale");

    protected override void OnBuild()
    {
        base.OnBuild();
        _slider.FollowsPointer = false;
        _slider.With(new Nudger(_slider));
        Node.AddChild(SettingRows.Row("MagnifyPlusOutline", "SettingsInterfaceScale", SettingRows.Wide(_slider)).StretchX());
    }

    protected override void OnCreate()
    {
        Node.SetActive(GoogleDeviceUtilities.IsGooglePlayGames);
        _slider.Value = Player.Settings.UIScale;
    }

    /// <summary>The slider itself moves as the interface grows, so it follows the pointer's movement, not its place.</summary>
    private sealed class Nudger(Slider slider) : Component, IDragHandler
    {
        // Scale per screen height of movement: the knob about keeps pace with the pointer.
        private const float Sensetive = 0.8f;

        public void OnBeginDrag(Pointer pointer)
        {
        }

        public void OnDrag(Pointer pointer) => slider.Value = Player.Settings.UIScale =
            Math.Clamp(Player.Settings.UIScale + (pointer.Delta.X / Screen.Height * Sensetive), MinScale, MaxScale);

        public void OnEndDrag(Pointer pointer) => Player.Instance.SaveProfile();
    }
}

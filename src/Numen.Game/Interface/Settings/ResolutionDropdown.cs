using Numen.Game.Core.Profile;
using Numen.Game.Services.Settings;
using SkiaSharp;

namespace Numen.Game.Interface.Settings;

/// <summary>The list of the screen's resolutions, on platforms that have a choice.</summary>
public sealed class ResolutionDropdown : Element
{
    private readonly Dropdown _dropdown = Theme.Dropdown().Named("Resolutions");
    private SKSizeI[] _resolutions = [];
    private SKSizeI _shown;

    protected override void OnBuild()
    {
        base.OnBuild();
        Node.AddChild(SettingRows.Row("Monitor", "SettingsResolution", SettingRows.Wide(_dropdown)).StretchX());
    }

    protected override void OnCreate()
    {
        Node.SetActive(PlatformSettings.Instance.IsResolution);
        _resolutions = [.. Screen.Display.Resolutions];
        _dropdown.Options = Array.ConvertAll(_resolutions, NameOf);
        _dropdown.ValueChanged += OnValueChanged;
    }

    // Full screen, or a drag on the window's edge, changes the size as well, and to one that may not be listed.
    protected override void OnFrame()
    {
        if (_shown == Screen.Display.Size)
            return;

        _shown = Screen.Display.Size;
        _dropdown.SetValueWithoutNotify(Array.IndexOf(_resolutions, _shown));
        _dropdown.Label.Text = NameOf(_shown);
    }

    private static string NameOf(SKSizeI size) => $"{size.Width}x{size.Height}";

    private void OnValueChanged(int index)
    {
        Screen.Display.SetResolution(_resolutions[index]);
        Player.Instance.SaveProfile();
    }
}

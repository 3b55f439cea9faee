using System.Text.Json.Serialization;

namespace Numen.Game.Services.Settings;

/// <summary>The tutorial switch. A change lasts for one run.</summary>
public sealed class TutorialSettings
{
    [JsonInclude]
    public bool IsEnable { get; private set; } = true;

    public void SetEnable(bool enable) => IsEnable = enable;
}

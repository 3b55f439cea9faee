using System.Text.Json.Serialization;

namespace Numen.Game.Services.Settings;

/// <summary>The ad that a build may show when it is opened.</summary>
public sealed class AppOpenAdSettings
{
    [JsonInclude]
    public bool IsEnable { get; private set; }

    public string AdUnitId { get; init; } = "";

    public bool CanShow => IsEnable && AdUnitId.Length > 0;

    public void SetIsEnable(bool enable) => IsEnable = enable;
}

namespace Numen.Game.Interface.Sound;

/// <summary>One row of the clip table.</summary>
public sealed record AudioClipSettings
{
    public const string File = "audio/clips.json";

    /// <summary>The path of an Ogg file under <c>content/</c>.</summary>
    public required string Clip { get; init; }

    public required AudioClipType ClipType { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; init; } = 1;

    public static List<AudioClipSettings> LoadAll() => Resources.Load<List<AudioClipSettings>>(File);
}

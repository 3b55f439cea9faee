using Numen.Engine.Audio;

namespace Numen.Game.Interface.Sound;

/// <summary>The source that is kept for one piece of music.</summary>
public sealed record AudioSourceData(AudioSource Source, AudioClipType ClipType);

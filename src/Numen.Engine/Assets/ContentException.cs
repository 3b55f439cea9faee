namespace Numen.Engine.Assets;

/// <summary>A mistake in the content, with the file and the place in it.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"content/{file}: {problem}", cause);

namespace Numen.Game.Core.Utilities;

/// <summary>What the graphics interface can do.</summary>
public static class GLESVersion
{
    /// <summary>Whether post-processing works. Only OpenGL ES 2 is too weak for it, and no desktop uses that.</summary>
    public static bool IsSupport => true;
}

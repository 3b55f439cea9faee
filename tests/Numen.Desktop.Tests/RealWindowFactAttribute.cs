namespace Numen.Desktop.Tests;

/// <summary>A test of the real program under Xvfb. On Linux it always runs, and fails if Xvfb is missing.</summary>
public sealed class RealWindowFactAttribute : FactAttribute
{
    public RealWindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "The real window is driven through Xvfb, which needs Linux.";
    }
}

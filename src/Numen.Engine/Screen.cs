using Numen.Engine.Hosting;

namespace Numen.Engine;

/// <summary>The surface that the game draws on. Screen points are pixels from the bottom left corner, y up.</summary>
public static class Screen
{
    public static IDisplay Display => App.Host.Display;

    public static int Width => Display.Size.Width;

    public static int Height => Display.Size.Height;

    public static Vector2 Size => new(Width, Height);

    public static ScreenOrientation Orientation => Width >= Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;
}

using Numen.Engine.Graphics;
using Numen.Game.Core;

namespace Numen.Game.Interface.Endings;

/// <summary>Keeps the pictures for the share window. Taking them is switched off, so there never are any.</summary>
public sealed class ScreenshotController : SceneSingleton<ScreenshotController>
{
    public Sprite? MapTexture => null;

    public Sprite? BookTexture => null;

    public Sprite? WinTexture => null;

    public void TakeMapScreenshot(float delay)
    {
    }

    public void TakeBookScreenshot(float delay)
    {
    }

    public void TakeWinScreenshot(float delay)
    {
    }

    public void Stop()
    {
    }

    protected override void Init()
    {
    }
}

using Numen.Engine.Input;
using Numen.Engine.Scenes;
using Numen.Engine.UI.Controls;
using Numen.Game;
using Numen.Game.Scenes;
using Numen.Testing.RealWindow;
using SkiaSharp;

namespace Numen.Desktop.Tests;

/// <summary>The real-window test's steps, played headless first: where to click, and what should then be seen.</summary>
internal sealed record Rehearsal(Vector2 Button, Likeness Menu, Likeness Opened, Likeness Closed)
{
    private const float SettlingSeconds = 3;

    public static Rehearsal At(SKSizeI size)
    {
        using var host = new HeadlessHost { Display = { Size = size } };
        Likeness Settled() => new(host.Run(SettlingSeconds).Screenshot());

        host.Start(NumenGame.Launch).RunUntil(() => Stage.SceneName == SceneLoader.Menu);
        var menu = Settled();

        // Any button will do that opens something which the back key closes.
        var button = Stage.FindAll<Button>().Single(button => button.Node.Name == "MenuSettings").RectTransform.ScreenRect.Center;
        host.ClickAt(button);
        var opened = Settled();

        host.PressKey(Key.Escape);
        return new Rehearsal(button, menu, opened, Settled());
    }
}

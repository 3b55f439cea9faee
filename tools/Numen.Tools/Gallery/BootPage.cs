/*
 * Shoots four start-up pictures. The loading screen and the wait for a connection each run on a
 * host of their own, disposed before the next step, while the two notices are painted straight
 * onto the canvas that a Sheet hands over.
 */
using Numen.Desktop;
using Numen.Engine;
using Numen.Engine.UI.Controls;
using Numen.Game;
using Numen.Game.Core.Boot;
using Numen.Platform;
using Numen.Testing.Fakes;

namespace Numen.Tools.Gallery;

/// <summary>What the two start-up paths show, and what shows in place of the game: a second copy, or a failed start.</summary>
internal sealed class BootPage : IGalleryPage
{
    public string Name => "boot";

    public void Shoot(Studio studio)
    {
        using (var host = studio.NewHost().StartScene(() => []))
        {
            LoadingScreen.Instance.Show();
            LoadingScreen.Instance.SetProgress(0.62f);
            LoadingScreen.Instance.SetText("62%");
            studio.Take(host.Frame(), "loading");
        }

        using (var host = studio.NewHost())
        {
            // Edited before the start, so that the launch finds the pre-loader named as its first
            // scene.
            host.Content.Edit(StartupSettings.Path, json => json["firstScene"] = nameof(StartupPath.PreLoader));
            host.Start(NumenGame.Launch);
            PlatformServices.Network = new FakeNetwork();
            // Nine seconds in half-second steps.
            studio.Take(host.Run(9, step: 0.5f), "waiting-for-connection");
        }

        Sheet.Take(studio, "second-copy", canvas =>
        {
            using var notice = BootNotice.SecondCopy(App.Host.Content, language: null, App.Host.LanguageTag);
            foreach (var (i, state) in new[] { ControlState.Normal, ControlState.Hovered, ControlState.Pressed }.Index())
            {
                canvas.Save();
                // Two columns with gaps of 60: Normal at the top left, Hovered (index 1) beside
                // it, Pressed (index 2) below Normal. Save and Restore keep the shifts from adding
                // up.
                canvas.Translate(100 + i % 2 * (notice.Size.Width + 60), 60 + i / 2 * (notice.Size.Height + 60));
                notice.Paint(canvas, state);
                canvas.Restore();
            }
        });
        Sheet.Take(studio, "no-opengl", canvas =>
        {
            using var notice = BootNotice.StartFailure(App.Host.Content, App.Host.LanguageTag, SurroundingsException.NoOpenGlKey);
            canvas.Translate(100, 60);
            notice.Paint(canvas, ControlState.Normal);
        });
    }
}

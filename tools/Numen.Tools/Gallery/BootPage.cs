using Numen.Game;
using Numen.Game.Core.Boot;
using Numen.Platform;
using Numen.Testing.Fakes;

namespace Numen.Tools.Gallery;

/// <summary>What the two start-up paths show.</summary>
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
            host.Content.Edit(StartupSettings.Path, json => json["firstScene"] = nameof(StartupPath.PreLoader));
            host.Start(NumenGame.Launch);
            PlatformServices.Network = new FakeNetwork();
            studio.Take(host.Run(9, step: 0.5f), "waiting-for-connection");
        }
    }
}

using Numen.Engine.Scenes;
using Numen.Game.Core.Boot;
using Numen.Game.World.Bubbles;
using Numen.Platform.Remote;
using Numen.Platform.Telemetry;

namespace Numen.Testing;

// The outside services, and the chest at sea.
public sealed partial class TestGame
{
    /// <summary>The lines of the analytics file, without their times.</summary>
    public List<string> Analytics =>
        [.. File.ReadLines(Path.Combine(Host.DataFolder, LocalAnalytics.FileName)).Select(line => line.Split(' ', 2)[1])];

    /// <summary>Launches the game by the older start-up path, the only one with ads, and waits for its curtain to lift.</summary>
    public static TestGame StartWithAds(HeadlessHost host)
    {
        host.Content.Edit(StartupSettings.Path, json => json["firstScene"] = nameof(StartupPath.PreLoader));
        var game = Start(host);
        host.RunUntil(() => Stage.Find<PreLoader>() == null, step: Stride);
        return game;
    }

    /// <summary>A host whose start-up will fetch these remote parameters, given as a JSON object.</summary>
    public static HeadlessHost WithRemote(string json, HeadlessHost? host = null)
    {
        host ??= new HeadlessHost();
        File.WriteAllText(Path.Combine(host.DataFolder, LocalRemoteParameters.FileName), json);
        return host;
    }

    /// <summary>Plays until a chest is at sea and nothing covers the map.</summary>
    public TestGame PlayUntilChest() => PlayUntil(() => BubbleController.Instance.ChestSpawned).Do(CloseWindows);

    /// <summary>Taps the chest, whatever lies in the pointer's way, and waits for the cards to be dealt.</summary>
    public TestGame OpenChest() =>
        Do(() => BubbleController.Instance.SpawnedRewardChest!.RewardBubble.OnPointerDown(null!)).Wait(0.6f);
}

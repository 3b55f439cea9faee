using System.Text;
using Numen.Game.Core.Saving;
using Numen.Game.World.Tuning;
using Numen.Testing.Players;
using Numen.Testing.Soak;

namespace Numen.Game.Tests.Soak;

/// <summary>One process starts the application many times, and each start must be like the first.</summary>
public class FreshStartTests
{
    /// <summary>What may outlive the application, because no later run can tell.</summary>
    private static readonly string[] Harmless =
    [
        // What is worked out from the code, the fonts or the theme, and would be worked out the same again
        "KLContainer._injectableTypes", "KLTypeUtility._classesByBase", "Lifecycle.HooksByType", "Face.Known", "FaceChain.Known",
        "Skins.Medallions", "Shading.Filters",

        // Counters that are only ever compared with their own earlier values
        "Sortable._made", "RectTransform._revision", "Easel.Frame",

        // Set before it is read
        "App.HasFocus", "ParticleSystem.FlatBatch", "SocialPlatformInitializeHelper._isSocialPlatformInitialized",
        "SpriteDrawing.Columns", "SpriteDrawing.Rows", "SpriteBatch.Chunks",

        // The resets themselves, and a finished job
        "App.Resets", "Background._last",
    ];

    [Fact]
    public void No_static_field_remembers_a_run()
    {
        PlayAtRandom();
        using (var game = TestGame.Start(prepare: host => host.Display.Size = new(320, 200)).NewGame().FoundIn("Arabia"))
            game.Host.Screenshot().Dispose();

        var changed = new StaticState().ChangedFields(skip: Harmless.Contains);

        Assert.True(changed.Count == 0, $"Reset these in App.OnEveryShutdown: {string.Join(", ", changed)}");
    }

    [Fact]
    public void The_same_seed_gives_the_same_game_whatever_ran_before()
    {
        string first = PlaySeededGame();
        PlayAtRandom();

        Assert.Equal(first, PlaySeededGame());
    }

    private static void PlayAtRandom() => Assert.Null(new RandomInputTrial().Run(seed: 2, length: 200).Failure);

    private static string PlaySeededGame()
    {
        using var game = TestGame.Start(seed: 5).NewGame(ArchetypeType.Paganism).FoundIn("Arabia");
        var player = new CarelessPlayer(game, 5);
        while (game.Year < 250)
            player.PlayYear();
        return Encoding.UTF8.GetString(IOSaveController.SimpleContainerToByte(game.SavedRun()));
    }
}

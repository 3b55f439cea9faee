/*
 * Fills one map with ships and bubbles and takes it from far, from near and while the bubbles
 * burst. Launch sends the ships out first, Spawn sets the bubbles eight seconds later, and the
 * clock is paused before the first picture. All three pictures share that game, so each step
 * builds on the one before.
 */
using Numen.Engine;
using Numen.Engine.Graphics;
using Numen.Game.Abilities.Active;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Bubbles.Special;
using Numen.Game.World.Cameras;
using Numen.Game.World.Clock;
using Numen.Game.World.Session;
using Numen.Game.World.Ships;
using Numen.Game.World.Tuning;
using Numen.Testing;

namespace Numen.Tools.Gallery.Pages;

/// <summary>Every kind of bubble, the chest and the ships: standing, from near, and as they go.</summary>
internal sealed class BubblesPage : IGalleryPage
{
    /// <summary>
    /// Paired by position with the values of BubbleType. Zip stops at the shorter side, so these
    /// thirteen places serve at most thirteen kinds, and a further kind needs a further place.
    /// </summary>
    private static readonly string[] Places =
    [
        "Gaul", "Numidia", "Sarmatia", "Kemet", "Parthia", "Wagadu", "Punt",
        "Deccan", "Sibir", "Tarim", "Ituri", "Cathay", "Bjarmaland",
    ];

    private static readonly int[] SeaPaths = [3, 4, 5, 8, 10, 20];

    public string Name => "bubbles";

    public void Shoot(Studio studio)
    {
        using var game = TestGame.Start(studio.NewHost());
        GameMode.Instance.Events.IsActive = false;
        // Plays on until the chest is out, since it belongs in the picture too.
        game.NewGame().FoundIn("Arabia").PlayUntil(() => BubbleController.Instance.ChestSpawned);
        game.Do(() => Launch(game)).Wait(8).Do(() => Spawn(game)).Wait(1.6f);
        // Puts every bubble at the same moment of its look, however it was spawned.
        game.Do(() => BubbleController.Instance.ActiveBubbles.ForEach(bubble => bubble.Look.Elapsed = 0.3f));
        game.Do(TimeController.Instance.SetPause);
        studio.Take(game.Host, "far");

        // Turns the wheel a notch at a time. The screen point is worked out anew each turn,
        // because zooming shifts where the same spot of the map appears.
        while (CameraController.Instance.CurrentZoom > 0.3f)
            game.Host.TurnWheel(Camera.Main!.WorldToScreenPoint(new Vector3(12, 12, 0)).XY(), -1);
        studio.Take(game.Wait(0.5f).Host, "near");

        // Walks a copy of the list, so that bubbles leaving it as they are returned cannot upset
        // the loop.
        game.Do(() => BubbleController.Instance.ActiveBubbles.ToList().ForEach(bubble => bubble.ReturnBubble()));
        studio.Take(game.Host.Run(0.3f), "bursting");
    }

    private static void Launch(TestGame game)
    {
        game.Country("Arabia").FullBelieveCountry();
        game.Country("Iberia").FullBelieveCountry();
        foreach (var path in ShipController.Instance.Paths.Where(path => SeaPaths.Contains(path.PathID)))
            ShipController.Instance.SpawnShip(path);
    }

    private static void Spawn(TestGame game)
    {
        var bubbles = BubbleController.Instance;
        // Switched off first, so that the new bubbles are not tapped away before the picture.
        bubbles.SetAutoTapper(false);
        bubbles.ActiveBubbles.ToList().ForEach(bubble => bubble.ReturnBubble());
        foreach (var (type, place) in Enum.GetValues<BubbleType>().Zip(Places))
        {
            var bubble = bubbles.SpawnBubble(type, game.Country(place));
            (bubble as HearthFeatureBubble)?.SetFeatureIcon(CountryFeatures.Rich);
            (bubble as AbilityBubble)?.SetAbilityType(
                bubble is SpiritGiftBubble ? ActiveAbilityType.SpiritGift : ActiveAbilityType.Thunderbolt);
        }

        // This one has a spawning call of its own that takes a feature, and a land that is not
        // among Places.
        bubbles.SpawnAlignBalanceBubble(game.Country("Zambezi"), CountryFeatures.Peaceful);
    }
}

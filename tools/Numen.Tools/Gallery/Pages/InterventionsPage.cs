/*
 * Sets off each intervention in a fresh game and photographs it at the moments that its Scene
 * lists. Prepare builds the world, Perform starts the effect, and FocusOf and LookAt aim the
 * camera before each picture, unless the scene is wide. Pictures that do not fit this pattern,
 * such as the read prediction, the many temples and the buttons, follow as blocks of their own.
 * Wants is asked before each game is started, so that a filter spares the work.
 */
using Numen.Game.Abilities.Active;
using Numen.Engine;
using Numen.Engine.Graphics;
using Numen.Engine.Scenes;
using Numen.Engine.UI.Controls;
using Numen.Game.Abilities.Active.Popups;
using Numen.Game.Abilities.Effects;
using Numen.Game.Core.Pooling;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Cameras;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;
using Numen.Testing;
using static Numen.Game.Abilities.Active.ActiveAbilityType;
using static Numen.Game.World.Tuning.ArchetypeType;

namespace Numen.Tools.Gallery.Pages;

/// <summary>Each intervention's effect at three moments, the buttons, and the popups.</summary>
internal sealed class InterventionsPage : IGalleryPage
{
    /// <summary>
    /// Cradle is where every game is founded. Target is the usual aim, the place for whatever a
    /// scene needs beforehand, and the camera's focus when a scene names nothing else.
    /// </summary>
    private const string Cradle = "Arabia", Target = "Kanem";

    /// <summary>
    /// Several lands in one scene: the ability is activated on each, and the camera looks at their
    /// middle.
    /// </summary>
    private static readonly string[] Figure = ["Sibir", "Amur", "Lingnan", "Magadha", "Altai"];

    /// <summary>
    /// Moments must rise within a scene, because Shoot runs the clock by the difference between
    /// neighbours. On decides how Perform starts the effect, while Follows and IsWide only steer
    /// the camera.
    /// </summary>
    private static readonly Scene[] Scenes =
    [
        new(Monotheism, Thunderbolt, [0.5f, 0.9f, 3], On: [Target]),
        new(Monotheism, HolyMessenger, [0.6f, 1.7f, 5], On: [Target]),
        new(Monotheism, Eclipse, [0.6f, 1.4f, 2.2f], IsWide: true),
        new(Monotheism, Wrath, [0.4f, 1.5f, 2.6f], Follows: PoolObjectType.LightingRain_vfx),
        new(Monotheism, Abundance, [0.4f, 1.5f, 2.6f], Follows: PoolObjectType.SunRain_vfx),
        new(Spiritualism, Bifrost, [0.3f, 1, 3], On: ["Wagadu", "Punt"]),
        new(Spiritualism, SpiritFly, [0.5f, 2.5f, 4.2f], Follows: PoolObjectType.SpiritFlyEffect),
        new(Spiritualism, DivineWhirlwind, [0.4f, 1.5f, 3], Follows: PoolObjectType.Tornado),
        new(Spiritualism, SevenGodsOfLuck, [0.3f, 0.8f, 2], IsWide: true),
        new(Pantheon, Temple, [0.5f, 1.2f, 4], On: [Target]),
        new(Pantheon, RhapsodyExodus, [1.5f, 4, 6.5f], After: Temple),
        new(Pantheon, GodsOdes, [0.3f, 0.9f, 1.5f], After: Temple),
        new(Paganism, WorldTree, [1, 57, 139], On: [Target]),
        new(Paganism, Raid, [0.3f, 2, 3.5f], On: ["Wagadu"], Follows: PoolObjectType.Raid),
        new(Paganism, Sacrifice, [0.3f, 0.8f, 2], IsWide: true),
        new(Paganism, Prediction, [0.3f, 0.6f, 2], IsWide: true),
        new(Shamanism, AstralTravel, [0.3f, 0.9f, 1.6f], Follows: PoolObjectType.AstralTravel),
        new(Shamanism, HigherSpiritWorld, [1, 4, 9], IsWide: true),
        new(Shamanism, AlignBalance, [1], IsWide: true),
        new(Shamanism, ActiveAbilityType.Balance, [1], IsWide: true),
        new(TotalitarianSect, SecretMass, [0.4f, 3, 8], On: [Target]),
        new(TotalitarianSect, Privacy, [0.5f, 1.1f, 1.9f], On: [Target]),
        new(TotalitarianSect, SecretHeadquarters, [0.6f, 1.3f, 4], On: [Target]),
        new(TotalitarianSect, Terror, [0.6f, 3, 8], Follows: PoolObjectType.Terror),
        new(DestructiveCult, ChthonicDeities, [0.7f, 1.4f, 5], Follows: PoolObjectType.ChthonicDeities),
        new(DestructiveCult, Monolith, [0.35f, 1, 4], On: Figure),
        new(DestructiveCult, DarkGodsAppear, [0.3f, 1.5f, 3], IsWide: true),
        new(DestructiveCult, GateOfTheWorlds, [0.7f, 1.3f, 5], On: [Target]),
        new(DestructiveCult, DevouringMist, [0.6f, 1.6f, 5], On: [Target]),
    ];

    public string Name => "interventions";

    private static ActiveAbilityController Controller => ActiveAbilityController.Instance;

    public void Shoot(Studio studio)
    {
        // The name of the first picture stands for the whole scene.
        foreach (var scene in Scenes.Where(scene => studio.Wants($"{scene.Type}-1")))
        {
            using var game = Prepare(studio, scene.Archetype).Unlock(scene.Type);
            Perform(game, scene);
            float now = 0;
            foreach (var (index, moment) in scene.Moments.Index())
            {
                // WorldTree's moments 1, 57 and 139 mean runs of 1, 56 and 82 seconds. Runs longer
                // than 10 seconds take steps of 0.1 to save frames; shorter ones keep the normal
                // frame time.
                game.Host.Run(moment - now, moment - now > 10 ? 0.1f : HeadlessHost.FrameTime);
                now = moment;
                // The focus is found anew at each moment, since a followed effect may have moved.
                if (!scene.IsWide)
                    LookAt(FocusOf(game, scene));
                studio.Take(game.Host, $"{scene.Type}-{index + 1}");
            }
        }

        if (studio.Wants("Prediction-read"))
        {
            using var game = Prepare(studio, Paganism).Unlock(Prediction).Press(Prediction).Wait(1.5f);
            studio.Take(game.Click(Stage.Find<PredictionElement>()!.Node.GetInChildren<Button>()!).Host, "Prediction-read");
        }

        if (studio.Wants("BelieverExplosion-1"))
        {
            using var game = Prepare(studio, Spiritualism);
            // Not started through the ability controller: the effect is taken from the pool and
            // set on the country directly.
            game.Do(() => PoolController.Instance
                .GetObject<BelieverExplosion>(PoolObjectType.BelieverExplosion).Init(game.Country(Target)));
            // Pictures at 0.8, 1.6 and 2.4 seconds.
            for (int moment = 1; moment <= 3; moment++)
            {
                game.Wait(0.8f);
                LookAt(game.Country(Target).Node.Position);
                studio.Take(game.Host, $"BelieverExplosion-{moment}");
            }
        }

        if (studio.Wants("Temple-many"))
        {
            using var game = Prepare(studio, Pantheon);
            // Every fourth land, beginning with the second: indexes 1, 5, 9 and so on.
            foreach (var country in CountryController.Instance.MapCountries.Where((_, index) => index % 4 == 1))
                game.Do(() => Controller.ActivateAbility(Temple, country, null));
            studio.Take(game.Wait(4).Host, "Temple-many");
        }

        if (studio.Wants("buttons"))
        {
            // Brings the buttons into different states at once: WorldTree used, Raid pressed,
            // Sacrifice merely unlocked.
            using var game = Prepare(studio, Paganism).Unlock(Raid).Unlock(Sacrifice).Use(WorldTree, Target).Press(Raid);
            // Set after the presses, so that nothing they spend is missing from it: the balance is
            // exactly the price of WorldTree.
            game.Points = game.PriceOf(WorldTree);
            studio.Take(game.Wait(2).Host, "buttons");
        }

        if (studio.Wants("buttons-aim"))
        {
            // The next four pictures are one continuous run. The click on Target is taken after
            // 0.1 seconds and again a second later, and only then does the other ability aim at
            // the cradle.
            using var game = Prepare(studio, Monotheism).Unlock(Thunderbolt).Unlock(HolyMessenger).Press(Thunderbolt);
            studio.Take(game.Wait(1).Host, "buttons-aim");
            studio.Take(game.ClickCountry(Target).Wait(0.1f).Host, "buttons-aim-shaking");
            studio.Take(game.Wait(1).Host, "buttons-aim-refused");
            studio.Take(game.Press(HolyMessenger).ClickCountry(Cradle).Wait(1).Host, "buttons-aim-cradle");
        }
    }

    /// <summary>A quiet world with a few believing lands, and points to spare.</summary>
    private static TestGame Prepare(Studio studio, ArchetypeType archetype)
    {
        var game = TestGame.Start(studio.NewHost()).NewGame(archetype).FoundIn(Cradle).WithoutEvents();
        game.Points = 900;
        // Half the citizens of each of the four lands are enlightened, rounded down to a whole
        // number.
        foreach (string id in (string[])[Cradle, Target, "Nubia", "Kemet"])
            game.Do(() => game.Country(id).EnlightCountry((int)(game.Country(id).CitizenCount / 2)));
        return game.PlayYears(2);
    }

    // Straight through the controller, so that the first moment is the effect's very beginning.
    private static void Perform(TestGame game, Scene scene) => game.Do(() =>
    {
        // Set up in the same call as the effect itself, so the scene's moments count from the
        // start of both.
        if (scene.After is { } before)
            Controller.ActivateAbility(before, game.Country(Target), null);

        // Bifrost joins two lands, so it goes the player's way: press the button, choose both
        // ends, then tap the bubble that appears. On must therefore name two countries.
        if (scene is { Type: Bifrost, On: { } ends })
            game.Press(Bifrost).Select(ends[0]).Select(ends[1]).Tap(BubbleType.ActiveAbility);
        else if (scene.On != null)
            Array.ForEach(scene.On, id => Controller.ActivateAbility(scene.Type, game.Country(id), null));
        else
            game.ButtonOf(scene.Type)?.SelectAbility();
    });

    private static Vector3 FocusOf(TestGame game, Scene scene)
    {
        // Follows comes before On: Raid is aimed at Wagadu, yet the camera looks at the raid
        // itself. First throws when no such effect exists, so each moment must fall within the
        // effect's life.
        if (scene.Follows is { } kind)
            return Stage.FindAll<PoolObject>().First(effect => effect.ObjectType == kind)
                .Node.GetInChildren<SortingGroup>()!.Node.Position;

        string[] countries = scene.On ?? [Target];
        // The mean of the positions, each divided before it is added: two lands at x 10 and 30
        // give 5 + 15 = 20.
        return countries.Aggregate(Vector3.Zero, (middle, id) => middle + game.Country(id).Node.Position / countries.Length);
    }

    /// <summary>Takes the camera off its rig, and holds it half way down over a point.</summary>
    private static void LookAt(Vector3 point)
    {
        const float Distance = 70, Pitch = -16;

        // With the rig still enabled, it could move the camera away from the place set below.
        CameraController.Instance.Enabled = false;
        var camera = Camera.Main!.Node;
        camera.Rotation = Mathematics.Euler(Pitch, 0, 0);
        // Aims 4 units above the point and steps back 70 along the camera's own axis. Without the
        // pitch, the camera would stand at the point plus (0, 4, -70).
        camera.Position = point + Vector3.UnitY * 4 - Vector3.Transform(Vector3.UnitZ * Distance, camera.Rotation);
    }

    /// <param name="Moments">In seconds from the start.</param>
    /// <param name="On">The countries it is aimed at.</param>
    /// <param name="After">What must stand on the map first.</param>
    /// <param name="Follows">The effect that the camera looks for.</param>
    /// <param name="IsWide">The camera stays over the whole map.</param>
    private sealed record Scene(
        ArchetypeType Archetype, ActiveAbilityType Type, float[] Moments,
        string[]? On = null, ActiveAbilityType? After = null, PoolObjectType? Follows = null, bool IsWide = false);
}

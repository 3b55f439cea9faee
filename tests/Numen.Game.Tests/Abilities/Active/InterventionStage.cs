/*
 * Sets up the game in which interventions are tried and gives tests short ways to act on it and
 * look at it. Start founds the religion in Cradle and returns a paused game, and the extension
 * methods then move time, believers and events from there. The properties read the controllers'
 * current instances, so they are of use only after a game has been started.
 */
using Numen.Engine.Assets;
using Numen.Engine.Scenes;
using Numen.Game.Abilities.Active;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Saving;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Director;
using Numen.Game.World.Atheism;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Game.World.Faith;
using Numen.Game.World.Session;
using Numen.Game.World.Tuning;

namespace Numen.Game.Tests.Abilities.Active;

/// <summary>A quiet game for trying interventions in, and the ways to look at what they did.</summary>
internal static class InterventionStage
{
    public const string Cradle = "Arabia", Target = "Kanem", Overseas = "Andes";

    public static ActiveAbilityController Controller => ActiveAbilityController.Instance;

    public static ReligionController Religion => ReligionController.Instance;

    /// <summary>
    /// Calls Save at each reading, so a value from before a step has to be kept in a variable.
    /// </summary>
    public static AteismContainer Atheism => AteismController.Instance.Save();

    /// <summary>The clock is paused, so nothing changes but what the test does. Atheism is 60 per cent of the way.</summary>
    public static TestGame Start(ArchetypeType archetype, int seed = 1, Action<HeadlessHost>? prepare = null)
    {
        var game = TestGame.Start(seed, prepare).NewGame(archetype).WithoutEvents().FoundIn(Cradle);
        game.Points = 900;
        return game.Do(() =>
        {
            // With the automatic tapper off, bubbles stay until the test taps them.
            BubbleController.Instance.SetAutoTapper(false);
            AteismController.Instance.ChangeAteismProgressInPercent(60, playParticles: false);
            TimeController.Instance.SetPause();
        });
    }

    /// <summary>
    /// Fails unless the shipped settings hold exactly one entry of this type.
    /// </summary>
    public static T SettingsOf<T>() => ActiveAbilityConfig.Shipped.ActiveAbilities.OfType<T>().Single();

    /// <summary>
    /// Counts active nodes only, since a pooled object may exist while switched off.
    /// </summary>
    public static List<Node> Effects(PoolObjectType kind) =>
        [.. Stage.FindAll<PoolObject>().Where(effect => effect.ObjectType == kind && effect.Node.ActiveSelf)
            .Select(effect => effect.Node)];

    extension(TestGame game)
    {
        public List<MapCountry?> Offered => game.Bubbles(BubbleType.NewCountry).ConvertAll(bubble => bubble.TargetCountry);

        /// <summary>Lets exactly so many years pass, and pauses again.</summary>
        public TestGame Pass(int years) =>
            game.Do(TimeController.Instance.SetNormalSpeed).PlayYears(years).Do(TimeController.Instance.SetPause);

        // The fraction is cut off: a share of 0.1 of 1,005 citizens converts 100.
        public TestGame Convert(string id, double share) =>
            game.Do(() => game.Country(id).EnlightCountry((int)(game.Country(id).CitizenCount * share)));

        public TestGame StartEventIn(string id) => game.Do(() =>
        {
            var data = Content.Parse<EventData>(
                """{ "id": 1, "hasPopUp": false, "negative": { "delay": 500 } }"""u8, nameof(StartEventIn));
            var handler = new Game.Events.Director.EventHandler(data) { Data = { TargetCountry = game.Country(id) } };
            // Start switches events off, so they are switched on again before the handler is set
            // up.
            GameMode.Instance.Events.IsActive = true;
            EventController.Instance.SetupEvent(handler);
            Assert.True(game.Country(id).HasEvent);
        });
    }
}

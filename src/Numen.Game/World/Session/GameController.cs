using Numen.Game.Abilities.Passive;
using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Director;
using Numen.Game.Services.Analytics;
using Numen.Game.Services.Rewards;
using Numen.Game.World.Atheism;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Game.World.Faith;
using Numen.Game.World.Points;
using Numen.Game.World.Ships;
using Numen.Game.World.Tuning;

namespace Numen.Game.World.Session;

/// <summary>One game: it is founded or restored here, hurried along at its end, and won or lost.</summary>
public sealed class GameController : SceneSingleton<GameController>
{
    private Bubble? _startCountryBubble;
    private float _accelerationChangeAteismTemp;
    private int _preLoseShowCount;
    private int _lifeCount = 1;

    public IReadOnlyList<DifficultyLevel> Difficulties { get; init; } = DifficultyLevel.LoadAll();

    /// <summary>The end is hurried only when at most this many countries are still to be won.</summary>
    public float AccelerationBeliever { get; init; } = 1_000_000;

    public float AccelerationTickDuration { get; init; } = 0.04f;

    /// <summary>In per cent of the atheism pool, for each hurried year.</summary>
    public float AccelerationChangeAteism { get; init; } = -1;

    public int PreLoseMaxCountPremium { get; init; } = 1;

    public SpreadConfig SpreadConfig { get; private set; } = null!;

    public DifficultyLevel CurrentDifficulty { get; private set; } = null!;

    /// <summary>The increased speed has been granted in this game.</summary>
    public bool IncreaseSpeedFromAds { get; set; }

    /// <summary>
    /// The lives that the HUD's amulet stands for. No life is ever spent to save a game, as this edition sells none, so
    /// none is offered: the amulet would promise what never happens. The count itself is still kept and saved.
    /// </summary>
    public int LifeCount => 0;

    public GameContainer Save() => new()
    {
        CurrentTick = TimeController.Instance.CurrentTick,
        SessionDuration = TimeController.Instance.SessionDuration,
        EnlightenmentPointsCount = EnlightenmentController.Instance.EnlightenmentPointCount,
        BelieverCountForPoint = EnlightenmentController.Instance.BelieverCountForPoint,
        EnlightenmentModifier = EnlightenmentController.Instance.EnlightenmentModifier,
        RewardUseCount = BubbleController.Instance.RewardChestUseCount,
        PreLoseShowCount = _preLoseShowCount,
        LifeCount = _lifeCount,
        IncreaseSpeedFromAds = IncreaseSpeedFromAds,
        SpawnBubbleChanceFromEvents = EnlightenmentController.Instance.SpawnBubbleChanceFromEvents,
        SpawnBubbleChanceFromEventsDuration = EnlightenmentController.Instance.SpawnBubbleChanceFromEventsDuration,
    };

    public void WinGame() => new GameEvent(GameEventType.Win, new GameData(EndType.Win)).Dispatch();

    public void LoseAtheismGame()
    {
        _lifeCount--;
        Player.Instance.ClearSave();
        new GameEvent(GameEventType.Lose, new GameData(EndType.LoseAtheism)).Dispatch();
    }

    protected override void Init()
    {
        SpreadConfig = Player.Instance.CurrentArchetype.SpreadConfig;
        CurrentDifficulty = Difficulties.First(level => level.Type == SaveController.PlayerData.Religion.CurrentDifficultyType);
        this.Listen<TimeEvent>(OnTimeEvent);
        this.Listen<CountryEvent>(OnCountryEvent);
    }

    protected override void OnStart()
    {
        var (player, profile, run) = (Player.Instance, SaveController.PlayerData, SaveController.GameData);
        new GameEvent(GameEventType.Loaded).Dispatch();
        UIController.Instance.Main.SetCountryPickTip(run == null);

        string state = player.IsRestart ? "Restart" : run != null ? "Continue" : "Start";
        FirebaseAnalytics.LevelStart(
            state, player.CurrentArchetype.ArchetypeType, player.CurrentDifficulty.Type, profile.Points.Points);
        player.IsRestart = false;

        if (run != null)
            Continue(run);
        else
            PrepareNewGame();
    }

    private void Continue(GameSavedData run)
    {
        ReligionController.Instance.Load(run.ReligionContainer);
        AteismController.Instance.Load(run.AteismContainer);
        EventController.Instance.Load(run.EventContainer);
        CountryController.Instance.Load(run.CountryContainer);
        AbilityController.Instance.Load(run.AbilityContainer);
        ShipController.Instance.Load(run.ShipContainer);
        BubbleController.Instance.Load(run.BubbleContainer);
        GameMode.Instance.Load(run.GameModeContainer);

        var game = run.GameContainer;
        TimeController.Instance.Load(game);
        BubbleController.Instance.RewardChestUseCount = game.RewardUseCount;
        (_preLoseShowCount, _lifeCount, IncreaseSpeedFromAds) =
            (game.PreLoseShowCount, game.LifeCount, game.IncreaseSpeedFromAds);
        EnlightenmentController.Instance.Load(game);

        // The skill tree has announced its abilities again. The start brings a save, and a tick unless a popup put back holds
        // the clock; both must find these two whole.
        ReligionController.Instance.FinishLoad();
        AteismController.Instance.FinishLoad();
        new GameEvent(GameEventType.Start).Dispatch();
    }

    private void PrepareNewGame()
    {
        FirebaseAnalytics.NewGameButton("StartLevel");
        SaveController.PlayerData.ABTest.StartedGames++;
        BubbleController.Instance.RewardChestUseCount = 0;
        _lifeCount = PreLoseMaxCountPremium + 1;
        AutoTapController.Instance.EnableAutoTap();
    }

    private void OnCountryEvent(CountryEvent countryEvent)
    {
        if (countryEvent.EventSubtype == CountryEventType.Selected && !TimeController.Instance.GameStarted)
            MoveStartBubble(countryEvent.Target);
    }

    private void MoveStartBubble(MapCountry? country)
    {
        if (_startCountryBubble?.TargetCountry == country)
            return;

        if (_startCountryBubble is { } old)
        {
            old.TargetCountry?.IsStartCountry = false;
            BubbleController.Instance.RemoveBubble(old);
            PoolController.Instance.ReturnObject(old.Node.Require<PoolObject>());
        }

        _startCountryBubble = country == null ? null : BubbleController.Instance.SpawnBubble(BubbleType.StartCountry, country);
        country?.IsStartCountry = true;
    }

    private void OnTimeEvent(TimeEvent timeEvent)
    {
        if (timeEvent.EventSubtype != TimeEventType.Tick)
            return;

        var world = CountryController.Instance;
        if (GameMode.Instance.Sandbox.IsNotActive && world.AllCountriesFullSuperBeliever)
            WinGame();
        if (world.AllCountriesFullBelieved && AccelerationBeliever >= world.CountriesCount - world.AllCountriesEnlightedCount)
            Accelerate();
    }

    private void Accelerate()
    {
        TimeController.Instance.EnableAcceleration(AccelerationTickDuration);

        // The meter moves in whole per cent; the rest is carried to the next year.
        _accelerationChangeAteismTemp += AccelerationChangeAteism;
        if (_accelerationChangeAteismTemp > -1)
            return;

        int percent = (int)MathF.Ceiling(_accelerationChangeAteismTemp);
        _accelerationChangeAteismTemp -= percent;
        AteismController.Instance.ChangeAteismProgressInPercent(percent, playParticles: false);
    }
}

using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Core.Sprites;
using Numen.Game.Interface.Fitting;
using Numen.Game.Scenes;

namespace Numen.Game.Interface.Menu;

/// <summary>The one way between the menu and the game: it covers the screen, stops game time and changes the scene.</summary>
public sealed class FadeLoader : Component
{
    private const float FadeDuration = 0.5f;
    private const float CloudDuration = 1.1f;
    private const int AboveEverything = 40_000;

    private readonly Canvas _canvas = new() { Order = AboveEverything };
    private readonly CanvasGroup _canvasGroup = new();

    // The god comes down through the clouds, which part on all sides.
    private readonly ParticleView _cloudParticle = new(new ParticleStyle
    {
        Sprite = ParticleSprites.Puff,
        PlayOnEnable = false,
        InRealTime = true,
        Burst = 18,
        Shape = EmissionShape.Box(1700, 900),
        Lifetime = (0.7f * CloudDuration, CloudDuration),
        Size = (600, 900),
        Speed = (350, 700),
        Rotation = (0, 360),
        Spin = (-12, 12),
        Color = Palette.QuietText.Lit(0.5f),
        OpacityOverLife = new AnimationCurve((0, 0), (0.25f, 0.45f), (1, 0)),
        SizeOverLife = new AnimationCurve((0, 1), (1, 1.6f)),
    });

    static FadeLoader() => App.OnEveryShutdown(() => Instance = null!);

    public static FadeLoader Instance { get; private set; } = null!;

    /// <summary>From a request until the new scene is uncovered. Further requests are ignored meanwhile.</summary>
    public bool IsLoading { get; private set; }

    public void LoadMenu() => Load(SceneLoader.Menu, playParticles: false);

    public void LoadGame() => Load(SceneLoader.Game, playParticles: true);

    protected override void OnBuild() => this.With(_canvas, new UICanvasScale { UseDefaultScale = true })
        .Holding(Theme.Fill(Palette.PanelBottom).With(_canvasGroup).Stretch().BlockingPointer(), _cloudParticle);

    protected override void OnCreate()
    {
        Instance = this;
        Stage.KeepAcrossLoads(Node);
        _canvas.Enabled = false;
    }

    private void Load(string sceneName, bool playParticles)
    {
        if (!IsLoading)
            StartRoutine(Loading(sceneName, playParticles));
    }

    private IEnumerable<Wait> Loading(string sceneName, bool playParticles)
    {
        (IsLoading, Time.Scale) = (true, 0);
        (_canvas.Enabled, _canvasGroup.Alpha) = (true, 0);
        Fade(1);
        yield return Wait.RealSeconds(FadeDuration);

        // Were the old scene still drawn under the cover, it would paint every dropped sprite again.
        _canvas.IsOpaque = true;
        SpriteLoader.UnloadAll();
        var load = SceneLoader.LoadSceneAsync(sceneName);
        yield return Wait.Until(() => load.IsDone);

        // This also releases the images and shaped texts that only the old scene held.
        GC.Collect();
        Sprite.FreeForgotten();

        // The first frame of a scene is slow to paint: let it pass before the fade is timed.
        _canvas.IsOpaque = false;
        yield return Wait.Frame;

        if (playParticles)
            _cloudParticle.System.Play();
        Fade(0);
        yield return Wait.RealSeconds(playParticles ? Math.Max(FadeDuration, CloudDuration) : FadeDuration);

        (IsLoading, Time.Scale) = (false, 1);
        _canvas.Enabled = false;
    }

    private void Fade(float alpha) =>
        Tween.To(Node, () => _canvasGroup.Alpha, value => _canvasGroup.Alpha = value, alpha, FadeDuration).InRealTime();
}

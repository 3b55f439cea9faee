using Numen.Game.Core.Bus;
using Numen.Game.World.Atheism;
using Numen.Game.World.Session;

namespace Numen.Game.Interface.Hud;

/// <summary>
/// Shows the atheism meter, and its temperature in steps from the game's first to the hottest. Only a fall of the meter
/// flashes: a standing one is its bar, and smoke that stood over the map for most of a game only read as a smudge.
/// </summary>
public sealed partial class AteismPanel : Component
{
    private const string Decrease = nameof(Decrease);

    /// <summary>The seconds that a slide over the whole bar would take.</summary>
    public float AtheismAnimationTime { get; init; } = 5;

    private static bool IsModeOn => GameMode.Instance.Atheism.IsActive;

    private SlidingFill Progress => field ??= new SlidingFill(_ateismProgress.Fill);

    public void Init() => EventManager.Instance.AddEventListener<AteismEvent>(OnAteismEvent);

    public void Destroy() => EventManager.Existing?.RemoveEventListener<AteismEvent>(OnAteismEvent);

    public void SetActive(bool isShown) => Node.SetActive(isShown && IsModeOn);

    /// <param name="isInit">Sets the bar at once, without a slide.</param>
    public void UpdateMainInfo(bool isInit)
    {
        var atheism = AteismController.Instance;
        float share = atheism.AteismProgressPercent;
        if (isInit)
            Progress.Value = share;
        else if (Progress.Value != share)
            Progress.SlideTo(share, Math.Abs(Progress.Value - share) * AtheismAnimationTime);

        _ateismProgressText.Text = $"{(int)(share * 100)}%";
        _atheismTempLabel.Text = $"{GetatheismTempLabelValue(atheism.AtheismTemp)}x";
    }

    protected override void OnEnable()
    {
        if (!IsModeOn)
            Node.SetActive(false);
    }

    private void OnAteismEvent(AteismEvent change)
    {
        if (change.EventSubtype == AteismEventType.Update)
        {
            UpdateMainInfo(isInit: false);
        }
        else if (change.EventSubtype == AteismEventType.DecreaseProgress)
        {
            _ateismExplosionParticles.System.Play();
            _ateismValue.Text = $"{change.Target.DecreasePercent}";
            _ateismAnimator.Play(Decrease);
        }
    }
}

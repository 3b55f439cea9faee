using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Core.Pooling;

namespace Numen.Game.Abilities.Effects;

/// <summary>Something from the pool that shows an intervention on the map.</summary>
public abstract class MapEffect : Component
{
    /// <summary>What hangs over a country is this much nearer to the viewer than the ground.</summary>
    protected static readonly Vector3 Lift = new(0, 0, -0.5f);

    private Tween? _fade;

    public void ReturnToPool() => PoolController.Instance.ReturnObject(Node.Require<PoolObject>());

    public void ReturnToPool(float delay) => PoolController.Instance.ReturnObjectWithDelay(Node.Require<PoolObject>(), delay);

    /// <summary>
    /// Shows the effect as it stands once it has come: a continued game finds it on the map already, and does not raise
    /// it again.
    /// </summary>
    public void ShowSettled()
    {
        Node.GetAllInChildren<Animator>().ForEach(animator => animator.Finish());
        var bursts = Node.GetAllInChildren<ParticleSystem>().Where(particles => float.IsFinite(particles.Style.Duration));
        foreach (var burst in bursts)
        {
            burst.Stop();
            burst.Clear();
        }
    }

    /// <summary>Fades out the sorting group on this node. The next use starts opaque again.</summary>
    protected void FadeOut(float seconds)
    {
        if (Node.Get<SortingGroup>() is { } group)
            _fade ??=
                Tween.To(Node, () => group.Opacity, opacity => group.Opacity = opacity, 0, seconds).WithEase(Ease.InOutSine);
    }

    protected override void OnDisable()
    {
        _fade?.Kill();
        _fade = null;
        Node.Get<SortingGroup>()?.Opacity = 1;
    }
}

/*
 * Shows a chest at sea, and plays its arrival and its sinking, while its RewardBubble child takes
 * the press. Init must follow each fetch from the pool, to put back the closed sprite; Return
 * shows the open one and gives the object up. Two animators work on separate nodes, the swell on
 * _afloat and the poses on the picture inside it, so neither overwrites the other.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Sprites;
using Numen.Game.World.Cameras;

namespace Numen.Game.World.Bubbles.Chest;

/// <summary>A chest that bobs on the sea until it is opened.</summary>
public sealed class RewardChest : Component
{
    private const float Size = 7;
    private const float SecondsToSink = 0.5f;

    private readonly SpriteRenderer _renderer = new() { Size = Size, Pivot = new(0.5f, 0.25f), SortingOrder = 2 };
    private readonly Animator _anim = new();

    // The swell only decorates, so that a chest on a paused sea moves at decoration's pace.
    private readonly Animator _swell = new() { DefaultState = "Swell", IsDecoration = true };
    private readonly Node _afloat = new("Afloat");

    /// <summary>
    /// The radius comes to 7 * 0.65 = 4.55, a little more than half the chest's size.
    /// </summary>
    public RewardChest() => RewardBubble = new RewardBubble { Chest = this, Radius = Size * 0.65f };

    public RewardBubble RewardBubble { get; }

    public void Init()
    {
        _renderer.Sprite = SpriteLoader.LoadSpriteByName("ChestClosed");
        _anim.Play("Appear");
    }

    public void Return()
    {
        _renderer.Sprite = SpriteLoader.LoadSpriteByName("ChestOpen");
        _anim.Play("Disappear");
        // Waits exactly as long as the Disappear state lasts. The controller is freed at once, so
        // its countdown resumes while this chest still sinks.
        PoolController.Instance.ReturnObjectWithDelay(Node.Require<PoolObject>(), SecondsToSink);
        BubbleController.Instance.FreeRewardChest();
    }

    protected override void OnBuild()
    {
        Node.With(
            new SortingGroup { Layer = SortingLayer.Markers, SortingOrder = -1 }, new LookAtCamera(), MapCamera.SteadySize());
        Node.AddChild(RewardBubble.Node.At(0, Size * 0.2f));
        Node.AddChild(_afloat).AddChild(_renderer);
        // OutBack overshoots full size before it settles. On leaving, the chest swells as it
        // fades: halfway its scale is 1.15 and its opacity 0.75.
        Node.Add(_anim
            .State("Appear", 0.6f, t => Pose(Ease.OutBack.Apply(t), 1))
            .State("Disappear", SecondsToSink, t => Pose(1 + 0.3f * t, 1 - t * t)));
        _afloat.Add(_swell.Loop("Swell", 3, t => Swell(MathF.Sin(MathF.Tau * t))));
    }

    private void Pose(float scale, float opacity) => (_renderer.Node.LocalScale, _renderer.Opacity) = (new(scale), opacity);

    private void Swell(float swell) => (_afloat.LocalPosition, _afloat.LocalAngle) = (new(0, 0.25f * swell, 0), 5 * swell);
}

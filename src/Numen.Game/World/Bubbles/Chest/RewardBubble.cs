/*
 * Takes the press on a chest and ends the chest's stay. RewardFinish fades the glitter, sends the
 * chest back, counts the opening and opens the window named by its type argument; a press picks
 * RewardWindowV2. RewardChest creates this component and holds its node as a child, so both come
 * and go as one pooled object.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Engine.Input;
using Numen.Game.Core.Windows;
using Numen.Game.Services.Rewards.Windows;

namespace Numen.Game.World.Bubbles.Chest;

/// <summary>The glitter around a chest, which is what the player taps to open it.</summary>
public sealed class RewardBubble : Component, IPointerDownHandler
{
    private readonly Animator _anim = new() { DefaultState = "Appear" };
    private bool _tapped;

    public required RewardChest Chest { get; init; }

    public required float Radius { get; init; }

    public void OnPointerDown(Pointer pointer)
    {
        if (!_tapped)
            RewardFinish<RewardWindowV2>();
    }

    /// <summary>
    /// Raises the mark itself, so that presses during the fade do nothing, whoever called it. It
    /// does not test the mark: each call counts one opening, so call it once per chest.
    /// </summary>
    public void RewardFinish<TWindow>() where TWindow : BaseGameObject
    {
        _tapped = true;
        _anim.Play("Disappear");
        Chest.Return();
        BubbleController.Instance.RewardChestUseCount++;
        UIController.Instance.OpenWindow<TWindow>();
    }

    /// <summary>
    /// The same object serves for later chests, so the mark of the last opening must be lifted.
    /// </summary>
    protected override void OnEnable() => _tapped = false;

    protected override void OnBuild()
    {
        Node.With(
            new CircleCollider { Radius = Radius },
            new SpriteRenderer
            {
                Sprite = Skins.Glow,
                Size = 3.2f * Radius,
                Color = Palette.Believers,
                Opacity = 0.7f,
                Additive = true,
            },
            _anim.State("Appear", 0.6f, t => Node.LocalScale = new(Ease.OutQuad.Apply(t)))
                .State("Disappear", 0.4f, t => Node.LocalScale = new(1 - t)));
        Node.AddChild(new ParticleSystem(new()
        {
            Sprite = ParticleSprites.Spark,
            Rate = 5,
            Shape = EmissionShape.Circle(Radius * 0.8f),
            Size = (0.9f, 2),
            Velocity = new(0, 1, 0),
            Color = Palette.Text,
        })
        {
            SortingOrder = 3,
        });
    }
}

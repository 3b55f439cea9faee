/*
 * Checks the mouse in each frame and, on a fresh primary click with the main window open and no
 * popup, plays an effect at that point. TakeEffect finds a free effect in the pool or makes one,
 * and Play places and starts it. An inactive node means a free effect, so the timer in Play is
 * what returns it to the pool.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Engine.Input;
using Numen.Game.Core.Windows;

namespace Numen.Game.Interface.Hud;

/// <summary>A ripple and a few sparks wherever the mouse is clicked while the HUD is in front.</summary>
public sealed class ClickEffectPanel : Element
{
    private const float Seconds = 0.45f;

    private static readonly ParticleStyle Sparks = HudPieces.Burst(Palette.Gold, 6, 170) with
    {
        Shape = EmissionShape.Ring(6),
        Lifetime = (Seconds / 2, Seconds),
        Size = (10, 18),
    };

    /// <summary>
    /// Copies from Sparks what it does not set itself. Static fields are initialized in the order
    /// of their declaration, so Sparks must stay above.
    /// </summary>
    private static readonly ParticleStyle Ripple = Sparks with
    {
        Sprite = ParticleSprites.Ring,
        Burst = 1,
        Shape = EmissionShape.Point,
        Speed = 0,
        Lifetime = Seconds,
        Size = 64,
        SizeOverLife = new AnimationCurve((0, 0.15f), (0.4f, 0.75f), (1, 1)),
    };

    private readonly List<ParticleView> _pool = [];

    public bool Enable { get; init; } = true;

    public int MaxCount { get; init; } = 10;

    protected override void OnBuild() => this.Stretch();

    protected override void OnFrame()
    {
        if (Enable && Devices.Mouse is { WasPressedThisFrame: true, Button: PointerButton.Primary } mouse &&
            UIController.Instance.Main.IsOpen && !UIController.Instance.PopupIsOpen() && TakeEffect() is { } effect)
        {
            Play(effect, mouse.Position);
        }
    }

    private ParticleView? TakeEffect()
    {
        // With all MaxCount effects busy this returns null and the click shows nothing: by
        // default, an eleventh click within 0.45 seconds.
        var effect = _pool.Find(static effect => !effect.Node.ActiveSelf);
        if (effect != null || _pool.Count >= MaxCount)
            return effect;

        // The sparks are a child of the ripple, so they are moved, shown and hidden with it.
        effect = new ParticleView(Ripple).Holding(new ParticleView(Sparks));
        _pool.Add(effect);
        Node.AddChild(effect);
        return effect;
    }

    private void Play(ParticleView effect, Vector2 screenPoint)
    {
        effect.Node.SetActive(true);
        effect.RectTransform.AnchoredPosition = RectTransform.ToLocal(screenPoint);
        effect.System.Play();
        // No particle lives longer than Seconds, so hiding the node then cuts none short.
        Timers.After(Wait.RealSeconds(Seconds), () => effect.Node.SetActive(false), this);
    }
}

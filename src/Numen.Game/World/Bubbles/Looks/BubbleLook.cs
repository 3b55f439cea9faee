/*
 * Builds the node tree of a bubble from its BubbleStyle, and offers the sprites, the number and
 * the timer for the bubble to fill. Under Parts the ripple, the body and the reward lie side by
 * side, so that the body can shrink and fade while the reward rises in full view. The head, inside
 * the body, carries the picture and all that bobs with it. OnBuild has to run before Appear,
 * Disappear or Celebrate, which use what it creates.
 */
using Numen.Engine.Graphics;
using Numen.Engine.Text;
using Numen.Game.World.Cameras;
using SkiaSharp;

namespace Numen.Game.World.Bubbles.Looks;

/// <summary>Everything that is seen of a bubble. Its parts are laid out in units of the head's width.</summary>
public sealed partial class BubbleLook(BubbleStyle style) : Component
{
    // A pin's point lies this far below the middle of its head.
    private const float HeadHeight = 0.82f;
    /// <summary>
    /// From the point to the top of the head, whose radius is 0.5: 0.82 + 0.5 = 1.32.
    /// </summary>
    private const float PinHeight = HeadHeight + 0.5f;

    private static readonly TextStyle NumberStyle = new()
    {
        Size = 36,
        Bold = true,
        Color = Palette.Text,
        Outline = new TextOutline(Palette.Ink, 5),
    };

    /// <summary>
    /// Worn by the timer's ring alone. Raising the cutoff to 0.25 takes away a quarter of the ring
    /// and bares the track beneath; in a look without a timer it changes nothing visible.
    /// </summary>
    private readonly SpriteMask _timerMask = new();
    private readonly SpriteRenderer _ripple = new() { Sprite = ParticleSprites.Ring, Color = style.Tint.Lit(0.5f) };
    private readonly SpriteRenderer _halo = new() { Sprite = Skins.Glow, Size = 2.3f, Color = style.Tint, SortingOrder = 1 };
    private readonly SpriteRenderer _aura = new()
    {
        Sprite = style.Aura,
        Size = 1.6f,
        Color = style.Tint.Lit(0.12f),
        SortingOrder = 2,
    };
    /// <summary>
    /// The pivot sits at the middle of the head. For a pin that is 0.82 / 1.32, about 0.62 of the
    /// way up, which puts the point at the bubble's own position; other pictures are centred. Order
    /// 5 keeps the picture above the timer, which takes 3 and 4.
    /// </summary>
    private readonly SpriteRenderer _picture = new()
    {
        Size = style.IsPin ? PinHeight : 1,
        Pivot = new(0.5f, style.IsPin ? HeadHeight / PinHeight : 0.5f),
        SortingOrder = 5,
    };

    private readonly SpriteRenderer _icon = new() { Size = style.IconSize, SortingOrder = 6 };
    private readonly SpriteRenderer _lock = new() { Size = 0.5f, SortingOrder = 7 };
    private readonly SpriteRenderer _badge = new() { Size = 0.5f, SortingOrder = 7 };
    private readonly SpriteRenderer _prize = new() { SortingOrder = 9 };
    private readonly WorldText _number = new() { Style = NumberStyle, Size = 0.7f, SortingOrder = 9 };
    /// <summary>
    /// Centred at about 0.70 with radius 0.68, it spans heights 0.02 to 1.38, and so takes in the
    /// whole pin from point to top.
    /// </summary>
    private readonly CircleCollider _collider = new() { Center = new(0, HeadHeight * 0.85f), Radius = 0.68f };
    /// <summary>
    /// Fades the whole body through one opacity. It is not the group that orders bubbles among each
    /// other, which sits on the bubble's own node.
    /// </summary>
    private readonly SortingGroup _fading = new();
    private readonly Node _body = new("Body");
    private readonly Node _head = new("Head");
    private readonly Node _reward = new("Reward");
    /// <summary>
    /// Null until OnBuild has run, because the sparks need the Parts node and the style's shard.
    /// </summary>
    private ParticleSystem _burst = null!;
    private ParticleSystem _celebration = null!;

    public Sprite? Picture { get => _picture.Sprite; set => _picture.Sprite = value; }

    /// <summary>Covers the middle of the picture.</summary>
    public Sprite? Icon { get => _icon.Sprite; set => _icon.Sprite = value; }

    /// <summary>A small picture at the shoulder.</summary>
    public Sprite? Badge { get => _badge.Sprite; set => _badge.Sprite = value; }

    /// <summary>Rises from the bubble as it bursts.</summary>
    public string Number { get => _number.Text; set => _number.Text = value; }

    /// <inheritdoc cref="Number"/>
    public Sprite? Prize { get => _prize.Sprite; set => _prize.Sprite = value; }

    /// <summary>The share of the timer's ring that is gone.</summary>
    public float Elapsed { get => _timerMask.AlphaCutoff; set => _timerMask.AlphaCutoff = value; }

    public void Celebrate() => _celebration.Play();

    protected override void OnBuild()
    {
        // Bubble.SortingGroup finds this group, and SortBubbles sets its order, so that a bubble
        // is drawn over or under another as a whole.
        Node.With(new SortingGroup { Layer = SortingLayer.Markers }, new LookAtCamera(), MapCamera.SteadySize());
        var parts = Node.AddChild(new Node("Parts", _ripple, _body.With(_fading), _reward));
        parts.LocalScale = new(style.Diameter);
        // The collider hangs on Parts, not on the head, so the area to tap grows with the diameter
        // but does not bob.
        if (style.TakesPointer)
            parts.Add(_collider);

        // Flattened, to look like a ring spreading on the ground around the pin's point, which is
        // the origin of Parts.
        _ripple.Node.LocalScale = new(1, 0.45f, 1);
        _body.AddChild(_head);
        // The badge is the only one placed here. PoseLock places the lock, and the others stay at
        // the middle of the head.
        foreach (var part in (Node[])[_halo, _aura, _picture, _icon, _lock, _badge.Node.At(-0.4f, 0.36f)])
            _head.AddChild(part);
        if (style.HasLock)
            _lock.Sprite = Skins.Medallion("Lock", MedallionStyle.Purple);
        if (style.HasTimer)
            BuildTimer();

        _reward.AddChild(_number);
        _reward.AddChild(_prize);
        _burst = AddSparks(parts, new()
        {
            Sprite = style.Shard,
            Burst = 14,
            Speed = (1.6f, 3.6f),
            Size = (0.2f, 0.42f),
            Color = Fading(style.Tint),
        });
        _celebration = AddSparks(parts, new()
        {
            Sprite = ParticleSprites.Spark,
            Burst = 30,
            Speed = (3, 5.5f),
            Size = (0.3f, 0.6f),
            Swirl = 120,
        });
        // Comes after the tree is complete, since the poses work on these nodes and renderers.
        BuildMotion();

        // A bubble grows out of nothing, so it need not hold up the frame in which it comes, which is often a popup's.
        foreach (var renderer in Node.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            renderer.MayComeLate = true;
    }

    private static ColorGradient Fading(SKColor tint) => new(tint.Lit(0.8f), tint.Lit(0.3f), tint);

    private static ParticleSystem AddSparks(Node parts, ParticleStyle look)
    {
        // These settings win over those of the given look. With PlayOnEnable off, the sparks wait
        // for Play instead of flying whenever the pooled bubble is enabled.
        var burst = look with { PlayOnEnable = false, Duration = 0.1f, Lifetime = (0.5f, 0.85f), Drag = 3, Spin = (-180, 180) };
        var sparks = new ParticleSystem(burst with { Shape = EmissionShape.Ring(0.3f) }) { SortingOrder = 8 };
        // Added to Parts at the height of the head, outside the body, so that the sparks neither
        // shrink nor fade with it.
        parts.AddChild(sparks.Node.At(0, HeadHeight));
        return sparks;
    }

    private void BuildTimer()
    {
        // Wider than the head by 0.13 on each side, so the ring shows around the picture that
        // covers its middle.
        const float size = 1.26f;
        _head.AddChild(new SpriteRenderer { Sprite = BubbleSprites.TimerTrack, Size = size, SortingOrder = 3 });
        _head.AddChild(new SpriteRenderer
        {
            Sprite = BubbleSprites.Timer,
            Size = size,
            Color = style.Tint.Lit(0.25f),
            Mask = _timerMask,
            SortingOrder = 4,
        });
    }
}

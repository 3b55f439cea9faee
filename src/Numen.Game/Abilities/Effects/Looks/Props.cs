using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Core.Sprites;
using Numen.Game.World.Cameras;
using SkiaSharp;

namespace Numen.Game.Abilities.Effects.Looks;

/// <summary>The pieces that effects are put together from, in map units. Most countries are 6 to 12 units wide.</summary>
public static class Props
{
    /// <summary>How flat a circle on the ground is drawn, to go with figures that are seen from the side.</summary>
    public const float GroundSquash = 0.42f;

    public static readonly AnimationCurve FadeAway = new((0, 1), (0.6f, 1), (1, 0));
    public static readonly AnimationCurve Shrink = new((0, 1), (1, 0.2f));
    public static readonly AnimationCurve Billow = new((0, 0.45f), (1, 1));
    public static readonly AnimationCurve Twinkle = new((0, 0), (0.4f, 1), (1, 0));

    public static Sprite Art(string name) => SpriteLoader.LoadSpriteByName(name) ?? ParticleSprites.Glow;

    /// <summary>A picture around its node.</summary>
    public static SpriteRenderer Picture(string name, float size) => new() { Sprite = Art(name), Size = size };

    /// <summary>A picture that stands on its node.</summary>
    public static SpriteRenderer Figure(string name, float size) =>
        new() { Sprite = Art(name), Size = size, Pivot = new(0.5f, 0.045f) };

    public static SpriteRenderer Light(SKColor color, float size) =>
        new() { Sprite = ParticleSprites.Glow, Color = color, Size = size };

    /// <summary>A pool of light or shade on the ground.</summary>
    public static SpriteRenderer Patch(SKColor color, float size) => Light(color, size).Scaled(1, GroundSquash);

    public static SpriteRenderer Shadow(float size) => Patch(Palette.Shadow, size);

    /// <summary>A ring on the ground, hidden until <see cref="Spread"/> moves it.</summary>
    public static SpriteRenderer Ripple(SKColor color, float size) =>
        new() { Sprite = ParticleSprites.Ring, Color = color, Size = size, Opacity = 0 };

    /// <summary>What something heavy throws up as it lands or breaks out of the ground.</summary>
    public static ParticleSystem Dust(SKColor color, float width, float delay = 0) => new(new ParticleStyle
    {
        Sprite = ParticleSprites.Puff,
        Burst = 16,
        Delay = delay,
        Shape = EmissionShape.Box(width, 0.3f),
        Lifetime = (0.9f, 1.6f),
        Size = (2.2f, 3.6f),
        Speed = (0, 5),
        Scatter = 2.5f,
        Drag = 2.5f,
        Gravity = new Vector3(0, 0.8f, 0),
        Rotation = (0, 360),
        Color = color.WithOpacity(0.7f),
        SizeOverLife = Billow,
    });

    /// <summary>Makes a node a little stage that faces the camera, whose pieces are drawn from the first to the last.</summary>
    public static Node Staging(this Node node, SortingLayer layer, params ReadOnlySpan<Node> pieces)
    {
        var stage = new Node("Stage", pieces).With(new LookAtCamera());
        foreach (var (order, piece) in stage.GetAllInChildren<Renderer>(includeInactive: true).Index())
            piece.SortingOrder = order;
        node.With(new SortingGroup { Layer = layer }).AddChild(stage);
        return node;
    }

    /// <summary>An animator that poses things by the seconds since a state began, once and then over and over.</summary>
    /// <param name="enter">Also has the idle pose under it, so that one runs into the other without a jump.</param>
    /// <param name="idle">Takes the turns of its loop, and must repeat with each whole one.</param>
    public static Animator Acting(
        string state, float seconds, Action<float> enter, float loopSeconds = 0, Action<float>? idle = null)
    {
        const string Idle = "Idle";

        var animator = new Animator { DefaultState = state }.State(
            state,
            seconds,
            t =>
            {
                idle?.Invoke((t - 1) * seconds / loopSeconds);
                enter(t * seconds);
            },
            next: idle == null ? null : Idle);
        return idle == null ? animator : animator.Loop(Idle, loopSeconds, idle);
    }

    public static T Placed<T>(this T piece, float x, float y) where T : IHasNode
    {
        piece.Node.At(x, y);
        return piece;
    }

    public static T Scaled<T>(this T piece, float x, float y) where T : IHasNode
    {
        piece.Node.LocalScale = new Vector3(x, y, 1);
        return piece;
    }

    public static T Scaled<T>(this T piece, float scale) where T : IHasNode => piece.Scaled(scale, scale);

    public static T Turned<T>(this T piece, float degrees) where T : IHasNode
    {
        piece.Node.LocalAngle = degrees;
        return piece;
    }

    /// <summary>Widens a ripple and fades it, as <paramref name="phase"/> goes from 0 to 1.</summary>
    public static void Spread(this SpriteRenderer ripple, float phase)
    {
        float reach = Ease.OutCubic.Apply(phase);
        ripple.Scaled(reach, reach * GroundSquash).Opacity = phase > 0 ? 1 - phase : 0;
    }
}

/*
 * Animates one sea creature from a single number, _risen, which climbs or falls with IsAwake.
 * OnFrame reads each part's pose from it: first the whirlpool and its dark patch, then the arms
 * one after another, and late in the rise the eye. ChthonicDeitiesEffect sets IsAwake and hides
 * the node three seconds after sleep begins, which leaves time for the two-second sinking.
 */
using Numen.Engine.Graphics;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects.Looks;

/// <summary>A whirlpool with an eye in it, and the arms that grope out of it while it is awake.</summary>
public sealed class DeepOneLook : Component
{
    private const float RiseSeconds = 2, Splay = 14;

    // From the back to the front.
    private static readonly (float X, float Y, float Size)[] Arms =
        [(-3.4f, 1.8f, 12), (3.8f, 1.5f, 14), (-7, -0.8f, 9), (7.2f, -1, 8)];

    private readonly SpriteRenderer[] _arms = Array.ConvertAll(Arms, arm => Figure("Tentacle", arm.Size).Placed(arm.X, arm.Y));
    private readonly SpriteRenderer _whirlpool = Picture("Coil", 19);
    private readonly SpriteRenderer _depth = Patch(Palette.Shadow.WithOpacity(1), 32);
    private readonly SpriteRenderer _eye = Picture("SealEye", 7);
    /// <summary>
    /// A random shift per creature, so that several on the map do not wave in step.
    /// </summary>
    private readonly float _offbeat = Chance.Decor.Value;

    private readonly ParticleSystem _bubbles = new(new ParticleStyle
    {
        Sprite = ParticleSprites.Ring,
        Rate = 12,
        Shape = EmissionShape.Box(15, 4),
        Lifetime = (1, 2),
        Size = (0.5f, 1.3f),
        Velocity = new Vector3(0, 1.6f, 0),
        Color = Hues.Venom,
    });

    /// <summary>
    /// From 0, sunk, to 1, fully out. A change of IsAwake half way turns the movement round from
    /// where it is, without a jump.
    /// </summary>
    private float _risen;

    public bool IsAwake { get; set; }

    protected override void OnBuild()
    {
        _whirlpool.Color = Palette.SeaShallow.Lit(0.15f);
        Node.Staging(
            SortingLayer.Objects,
            [_depth, new Node("Surface", _whirlpool).Scaled(1, GroundSquash), _eye, .. _arms.Select(arm => arm.Node), _bubbles]);
    }

    /// <summary>
    /// Poses the parts at once, so they are not shown with a stale pose before the first frame.
    /// </summary>
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        _risen = Mathematics.Clamp01(_risen + (IsAwake ? Time.Delta : -Time.Delta) / RiseSeconds);
        float now = (float)Time.Now;
        _bubbles.RateMultiplier = IsAwake ? 1 : 0;
        _whirlpool.Turned(50 * now).Opacity = _depth.Opacity = Phase(_risen, 0, 0.4f);
        _eye.Scaled(1, 0.8f * Settle(_risen, 0.6f, 1));
        for (int i = 0; i < _arms.Length; i++)
        {
            float own = 0.3f * now + _offbeat + 0.37f * i, side = MathF.Sign(Arms[i].X);
            // Each arm starts 0.1 after the last. The fourth has the window 0.4 to 1, so a fifth
            // would need 1.1 and never come out fully.
            float reach = Settle(_risen, 0.1f + 0.1f * i, 0.7f + 0.1f * i) * (1 + 0.08f * Wave(1.7f * own));
            // The sign mirrors the arms on the left, and an X of 0 would flatten an arm to
            // nothing. The root keeps a short arm stout: at a reach of 0.25 it has half its width.
            _arms[i].Scaled(side * MathF.Sqrt(reach), reach).Turned(9 * Wave(own) - side * Splay);
        }
    }
}

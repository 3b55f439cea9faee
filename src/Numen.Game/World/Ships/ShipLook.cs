/*
 * Draws a ship from a heading and two calls. The ship writes Heading, and each late frame turns it
 * into a mirrored, leaning hull. Appear and Disappear start animator clips, which write the
 * group's opacity and the roll that the late frame adds to the lean.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Core.Sprites;

namespace Numen.Game.World.Ships;

/// <summary>A ship as old maps draw it: from the side, upright whichever way it sails, with a wake behind it.</summary>
public sealed class ShipLook(string spriteName) : Component
{
    private const float Size = 5;
    private const float MostLean = 16;

    private readonly SpriteRenderer _hull = new() { Size = Size, Pivot = new(0.5f, 0.14f), SortingOrder = 2 };
    private readonly Node _faith = new("Faith on board");
    private readonly SortingGroup _group = new() { Layer = SortingLayer.Objects };
    // The ship's roll and its fades only decorate; where it is, is the ship's business.
    private readonly Animator _anim = new() { IsDecoration = true };
    private float _roll;

    /// <summary>Degrees anticlockwise from east.</summary>
    public float Heading { get; set; }

    public void Appear(bool hasReligion)
    {
        _faith.SetActive(hasReligion);
        // Disappear leaves its own speed on the animator, so a ship that sails again needs this
        // reset before it plays.
        _anim.Speed = 1;
        _anim.Play("Appear");
    }

    public void Disappear(float seconds)
    {
        // The clip lasts one second at speed 1, so 0.5 seconds needs speed 2. Zero seconds has no
        // usable speed.
        _anim.Speed = 1 / seconds;
        _anim.Play("Disappear");
    }

    protected override void OnBuild()
    {
        _hull.Sprite = SpriteLoader.LoadSpriteByName(spriteName);
        // The sine runs one full turn per loop, so the roll swings 3 degrees either way and meets
        // itself at zero without a jump.
        Node.With(
            _group,
            _anim
                .State("Appear", 0.5f, t => _group.Opacity = t, next: "Sail")
                .Loop("Sail", 2.2f, t => _roll = 3 * MathF.Sin(MathF.Tau * t))
                .State("Disappear", 1, t => _group.Opacity = 1 - t));

        Node.AddChild(new ParticleSystem(new()
        {
            Sprite = ParticleSprites.Dot,
            Rate = 14,
            InWorldSpace = true,
            Shape = EmissionShape.Circle(0.25f),
            Lifetime = (2, 3),
            Size = (0.25f, 0.55f),
            Scatter = 0.12f,
            Color = Palette.Text.WithOpacity(0.55f),
        }));
        // The late frame scales and turns the hull's node alone, so the glow and sparks beside it
        // are neither mirrored nor tilted.
        Node.AddChild(new Node("Upright", _hull, _faith.At(0, Size * 0.4f)).With(new Cameras.LookAtCamera()));
        _faith.AddChild(new SpriteRenderer
        {
            Sprite = Skins.Glow,
            Size = 1.8f * Size,
            Color = Palette.Believers,
            Opacity = 0.8f,
            Additive = true,
        });
        _faith.AddChild(new ParticleSystem(new()
        {
            Sprite = ParticleSprites.Spark,
            Rate = 7,
            Shape = EmissionShape.Circle(Size * 0.4f),
            Size = (0.7f, 1.4f),
            Velocity = new(0, 1.4f, 0),
            Color = Palette.Believers.Lit(0.5f),
        })
        {
            SortingOrder = 3,
        });
    }

    protected override void OnLateFrame()
    {
        var (north, east) = MathF.SinCos(float.DegreesToRadians(Heading));
        float facing = east < 0 ? -1 : 1;
        _hull.Node.LocalScale = new(facing, 1, 1);
        // Multiplying by the facing makes the two sides mirror images: heading 30 leans 0.5 × 16 =
        // 8 degrees, and heading 150 leans -8 on a flipped hull.
        _hull.Node.LocalAngle = facing * north * MostLean + _roll;
    }
}

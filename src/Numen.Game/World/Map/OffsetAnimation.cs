using Numen.Engine.Graphics;

namespace Numen.Game.World.Map;

/// <summary>Scrolls the picture of the sprite renderer on its node, in game time.</summary>
public sealed class OffsetAnimation : Component
{
    private SpriteRenderer _renderer = null!;
    private Vector2 _offset;

    /// <summary>In widths and heights of the picture a second.</summary>
    public Vector2 Speed { get; init; }

    protected override void OnStart() => _renderer = Node.Require<SpriteRenderer>();

    protected override void OnFrame() => _renderer.TextureOffset = _offset += Speed * Time.Delta;
}

/*
 * Builds a still glow and an emblem as two sprites under one node, then animates the scale of that
 * node, so both rise together. The emblem faces the camera and has the higher sorting order, which
 * keeps it in front of the glow.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Core.Sprites;

namespace Numen.Game.World.Countries;

/// <summary>The archetype's emblem, raised in a glow over the country where the faith began.</summary>
public sealed class StartCountryMarker : Component
{
    private const float Size = 3.2f;
    private const float RiseSeconds = 0.9f;

    /// <summary>The name of a sprite.</summary>
    public required string Emblem { get; init; }

    protected override void OnBuild()
    {
        Node.With(new SortingGroup { Layer = SortingLayer.Objects });
        Node.AddChild(new SpriteRenderer
        {
            Sprite = Skins.Glow,
            Size = 2.2f * Size,
            Color = Palette.Believers,
            Opacity = 0.7f,
            Additive = true,
        });
        Node.AddChild(new SpriteRenderer
        {
            Sprite = SpriteLoader.LoadSpriteByName(Emblem),
            Size = Size,
            Billboard = true,
            SortingOrder = 1,
        });
        // The OutBack curve shoots a little past 1 before it settles there, so the marker swells
        // beyond its full size for a moment.
        Node.Add(new Animator { DefaultState = "Rise" }
            .State("Rise", RiseSeconds, t => Node.LocalScale = new(Ease.OutBack.Apply(t))));
    }
}

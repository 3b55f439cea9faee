/*
 * Sets up one scene with the map, a row of figures, a row of particle fountains and a spray of
 * sparks in the interface, and photographs it twice. Shoot zooms to the nearest step, lets the
 * scene run so that moving things are under way, then lowers the camera's saturation for the
 * second picture. Figures, Fountains and InterfaceSparks each build their own part of the scene,
 * and share no state.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Engine.Scenes;
using Numen.Engine.Text;
using Numen.Engine.UI;
using Numen.Game.Core.Sprites;
using Numen.Game.Interface.Theming;
using Numen.Game.World.Cameras;
using Numen.Game.World.Map;
using SkiaSharp;

namespace Numen.Tools.Gallery.Pages;

/// <summary>One of each thing that can be drawn in the world, at the nearest zoom, in colour and drained of it.</summary>
internal sealed class WorldDrawingPage : IGalleryPage
{
    public string Name => "world-drawing";

    public void Shoot(Studio studio)
    {
        using var host = studio.NewHost().StartScene(() => [WorldMap.Build(), Figures(), .. Fountains(), InterfaceSparks()]);
        // Turns the wheel one notch at a time over the middle of the screen until the zoom step
        // reaches 0, the nearest.
        while (CameraController.Instance.CurrentZoom > 0)
            host.TurnWheel(Engine.Screen.Size / 2, -1);

        // Three seconds outlast the longest fountain particle, which lives for 2, so the fountains
        // are full: at 12 a second and about 1.75 of life, some 21 particles each.
        studio.Take(host.Run(3), "plain");
        Camera.Main!.Node.Require<ColorGrading>().Saturation = -83;
        studio.Take(host, "graded");
    }

    private static Node Figures()
    {
        var tree = SpriteLoader.LoadSpriteByName("WorldTree3");
        var medallion = Skins.Medallion("Feather", MedallionStyle.Blue);
        // Kept in a variable because the animation below has to move the same node that carries
        // the animator.
        var comet =
            new TrailRenderer { Width = 1.2f, Additive = true, Color = new(Palette.Gold, Palette.Fanatics.WithAlpha(0)) }.Node;
        var caption = new TextStyle { Color = Palette.Text, Bold = true, Outline = new TextOutline(Palette.Ink, 2) };
        return new Node(
            "Figures",
            new SpriteRenderer { Sprite = tree, Size = 6, Pivot = new(0.5f, 0.05f), Billboard = true }.Node.At(-22, 5),
            new SpriteRenderer { Sprite = tree, Size = 6, Pivot = new(0.5f, 0.05f), Color = Palette.Enlightened }.Node.At(-15, 5),
            new SpriteRenderer { Sprite = medallion, Size = 4, Mask = new SpriteMask { AlphaCutoff = 0.3f } }.Node.At(-8, 7),
            new SpriteRenderer { Sprite = medallion, Size = 4 }.Node.At(-2, 7).With(new OffsetAnimation { Speed = new(0.1f, 0) }),
            new WorldText { Text = "+12", Size = 2, Style = caption }.Node.At(4, 7),
            new LineRenderer { Points = [new(8, 5, 0), new(16, 10, 0)], Color = Palette.Enlightened, Additive = true },
            comet.With(new Animator { DefaultState = "Orbit" }
                .Loop("Orbit", 2, t => comet.At(22 + (3 * MathF.Cos(t * MathF.Tau)), 7 + (3 * MathF.Sin(t * MathF.Tau))))));
    }

    private static IEnumerable<Node> Fountains() =>
        typeof(ParticleSprites).GetProperties().Select((property, i) => new ParticleSystem(new ParticleStyle
        {
            Sprite = (Sprite)property.GetValue(null)!,
            Rate = 12,
            Lifetime = (1.5f, 2),
            Size = (1, 1.8f),
            Velocity = new Vector3(0, 7, 0),
            Gravity = new Vector3(0, -5, 0),
            Scatter = 1.5f,
            Stretched = property.Name == nameof(ParticleSprites.Streak),
            Color = new ColorGradient(SKColors.White, Palette.Gold, Palette.Fanatics),
        }).Node.At(-23 + (i * 6.5f), -9));

    /// <summary>
    /// These sparks hang under a Canvas, so their sizes and speed are in interface units, far
    /// larger numbers than the world units of the fountains.
    /// </summary>
    private static Node InterfaceSparks() => new Node(
        "Interface",
        new ParticleView(
            new ParticleStyle { Sprite = ParticleSprites.Spark, Rate = 40, Size = (20, 40), Speed = 120, Swirl = 90 }))
        .With(new Canvas());
}

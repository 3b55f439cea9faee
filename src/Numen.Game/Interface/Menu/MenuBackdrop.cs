/*
 * Paints the menu's background as flat pictures at different depths and moves a camera sideways
 * before them, so that near ones shift more than far ones. OnBuild creates the flats, the floating
 * motes and the camera, whose looping animation calls PlaceCamera. Fit sizes the flats to the
 * screen and the sway, and OnLateFrame calls it again when the screen size has changed.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Core.Sprites;
using Numen.Game.World.Cameras;

namespace Numen.Game.Interface.Menu;

/// <summary>The sanctuary at dusk: painted flats at different depths, and the camera that sways before them.</summary>
public sealed class MenuBackdrop : Component
{
    private const float CameraDistance = 10;
    /// <summary>
    /// How far the camera goes to each side. Fit adds room for it, so the two stay in step through
    /// this constant.
    /// </summary>
    private const float Sway = 1;
    private const float SwaySeconds = 44;
    private const float MoteDepth = 18;

    // From the back to the front. The nearer a flat, the more it drifts.
    private static readonly (string Sprite, float Depth)[] Flats =
        [("MenuSky", 190), ("MenuMountains", 90), ("MenuSanctuary", 45), ("MenuForeground", 20)];

    private readonly Camera _camera = new() { FieldOfView = 50, Background = Palette.PanelBottom };
    private readonly List<SpriteRenderer> _flats = [];
    /// <summary>
    /// The screen size of the last Fit, which spares the work in frames where it has not changed.
    /// </summary>
    private Vector2 _fittedTo;

    protected override void OnBuild()
    {
        var background = new Node("Background");
        // The count before adding is the sorting order: 0 for the sky up to 3 for the foreground.
        // The motes take 4, the length of the list, and so are drawn over them, in keeping with
        // their depth of 18 before the nearest flat at 20.
        foreach (var (sprite, depth) in Flats)
        {
            var flat = new SpriteRenderer
            {
                Sprite = SpriteLoader.LoadSpriteByName(sprite),
                SortingOrder = _flats.Count,
                HasSteadySize = true,
            };
            background.AddChild(flat).LocalPosition = new Vector3(0, 0, depth);
            _flats.Add(flat);
        }

        Node.AddChild(background);
        Node.AddChild(Motes()).LocalPosition = new Vector3(4, -4, MoteDepth);

        const string Drift = nameof(Drift);
        var animator = new Animator { DefaultState = Drift, IsDecoration = true }.Loop(Drift, SwaySeconds, PlaceCamera);
        Node.AddChild(_camera.With(animator, new MenuCameraController { Background = background }));
        // Puts the camera at its starting place without waiting for the animation's first step.
        PlaceCamera(0);
        Fit();
    }

    protected override void OnLateFrame()
    {
        if (_fittedTo != Screen.Size)
            Fit();
    }

    private static ParticleSystem Motes() => new(new ParticleStyle
    {
        InRealTime = true,
        Additive = true,
        Burst = 50,
        Rate = 9,
        Shape = EmissionShape.Box(60, 22),
        Lifetime = (5, 12),
        Size = (0.14f, 0.5f),
        Velocity = new Vector3(-0.15f, 0.35f, 0),
        Scatter = 0.25f,
        Color = new ColorGradient(Palette.Text, Palette.Gold, Palette.Believers),
    })
    { SortingOrder = Flats.Length };

    /// <summary>
    /// One full turn of the sine per loop: x is 0 at progress 0, 1 at 0.25, -1 at 0.75 and 0 again
    /// at 1, so the loop restarts without a jump.
    /// </summary>
    private void PlaceCamera(float progress) =>
        _camera.Node.LocalPosition = new Vector3(Sway * MathF.Sin(progress * MathF.Tau), 0, -CameraDistance);

    /// <summary>Makes every flat just large enough to fill the view from both ends of the sway.</summary>
    private void Fit()
    {
        _fittedTo = Screen.Size;
        foreach (var flat in _flats)
        {
            // What the camera sees grows with distance. The foreground at 20 is 30 from the
            // camera, so a 1920 by 1080 screen with a focal length of 1000 sees 57.6 by 32.4
            // there.
            var view = Screen.Size * (flat.Node.LocalPosition.Z + CameraDistance) / _camera.FocalLength;
            // A flat without a sprite is taken as square, so the ratio below can still be worked
            // out.
            var shape = flat.Sprite?.Size ?? Vector2.One;
            // Takes the larger of the width needed and the width that gives enough height: for a
            // 2:1 picture in that view, 64.8 beats 57.6. Adding the sway on both sides makes 66.8.
            flat.Size = Math.Max(view.X, view.Y * shape.X / shape.Y) + (2 * Sway);
        }
    }
}

using Numen.Game.Core.Saving;
using Numen.Game.Core.Utilities;

namespace Numen.Game.Interface.Fitting;

/// <summary>
/// Scales the canvas on its node by the screen's height and the player's choice, but never so far that a window is cut.
/// </summary>
public sealed class UICanvasScale : Component
{
    public const float DefaultScale = 0.75f;

    /// <summary>The least that the canvas ever measures, in units.</summary>
    public static readonly Vector2 SmallestCanvas = new(1700, 1000);

    /// <summary>Ignores the saved scale, for a canvas that shows before the profile is read.</summary>
    public bool UseDefaultScale { get; init; }

    public float Scale { get; init; } = DefaultScale;

    /// <summary>The canvas's size at a scale of 1. The default scale makes it 1920 by 1080.</summary>
    public Vector2 Resolution { get; init; } = new Vector2(1920, 1080) * DefaultScale;

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        if (!GoogleDeviceUtilities.IsGooglePlayGames)
            return;

        float scale = UseDefaultScale ? Scale : SaveController.PlayerData.Settings.UIScale;
        var screen = Vector2.Max(Screen.Size, Vector2.One);
        var largest = screen / SmallestCanvas;
        float wanted = (scale > 0 ? scale : Scale) * screen.Y / Resolution.Y;
        Node.Require<Canvas>().ConstantScale = Math.Min(wanted, Math.Min(largest.X, largest.Y));
    }
}

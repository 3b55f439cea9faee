/*
 * Short builders for the interface tests, so that a scene can be written as one nested expression.
 * Show puts the pieces on a new canvas and runs one frame before it returns, and the caller
 * disposes the host; the other builders need no host.
 */
using Numen.Engine.Scenes;
using Numen.Engine.UI;
using SkiaSharp;

namespace Numen.Engine.Tests.UI;

/// <summary>Bare pieces for the tests of the interface. On the default screen a unit is a pixel.</summary>
internal static class Pieces
{
    /// <summary>
    /// Long enough to wrap in a narrow column and to overflow a field. Tests rely on its last word,
    /// "stones.", so changing the end breaks them.
    /// </summary>
    public const string LongText = "The shepherds of the high pastures have begun to leave cheese at the old stones.";

    public static HeadlessHost Show(params ReadOnlySpan<Node> children) =>
        HeadlessHost.Show(new Canvas().Holding(children)).Frame();

    public static HorizontalLayout Row(params ReadOnlySpan<Node> children) => new HorizontalLayout().Holding(children);

    public static VerticalLayout Column(params ReadOnlySpan<Node> children) => new VerticalLayout().Holding(children);

    public static RectTransform Box(float width, float height) => new RectTransform().Sized(width, height);

    public static Image Solid(SKColor color) => new() { IsSolid = true, Color = color };

    /// <summary>
    /// Compares by distance, so the two axes together may be off by less than a tenth of a unit.
    /// </summary>
    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"Expected {expected}, but it is {actual}.");
}

/*
 * Gathers the colours and sprites of the ability book, pairing each painting method with the size
 * its drawing is laid out for.
 */
using Numen.Engine.Graphics;
using SkiaSharp;

namespace Numen.Game.Abilities.Book;

/// <summary>The leather, the pages and the inks of the ability book.</summary>
internal static class BookSkins
{
    public static readonly SKColor Rubric = 0xFF8A2418;
    public static readonly SKColor IdleBridge = 0xFF8A6C44;
    public static readonly SKColor TakenBridge = 0xFFFFB020;

    /// <summary>
    /// The border of 110 takes in the corner pieces, which reach 96 units, and the bleed leaves
    /// room for the shadow painted outside the board.
    /// </summary>
    public static Sprite Cover { get; } =
        new PaintedSprite(nameof(Cover), new(BookPainter.CoverSide), BookPainter.Cover) { Border = new(110), Bleed = 44 };

    public static Sprite Pages { get; } =
        new PaintedSprite(nameof(Pages), new(BookPainter.Width, BookPainter.Height), BookPainter.Pages);

    /// <summary>Gilt rays around what is learned.</summary>
    public static Sprite Radiance { get; } = Round(SlotPainter.Radiance);

    /// <summary>Rings what is chosen or wanted.</summary>
    public static Sprite Halo { get; } = Round(SlotPainter.Halo);

    public static Sprite BarRim { get; } =
        new PaintedSprite(nameof(BarRim), new(SlotPainter.Side, SlotPainter.RimHeight), SlotPainter.BarRim) { Bleed = 2 };

    public static Sprite Vacancy { get; } = Round(SlotPainter.Vacancy);

    /// <summary>
    /// Asked of Skins at every read, whereas the painted sprites here are created once.
    /// </summary>
    public static Sprite Points => Skins.Medallion("Creation");

    /// <summary>
    /// The method's name becomes the sprite's name, so pass a named method, not a lambda.
    /// </summary>
    private static PaintedSprite Round(Action<SKCanvas> paint) =>
        new(paint.Method.Name, new(SlotPainter.Side), paint) { Bleed = 2 };
}

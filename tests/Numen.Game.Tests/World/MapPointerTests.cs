/*
 * Drives the mouse over the map before a faith is founded and checks what the map makes of it. The
 * first test tells a drag from a click by the StartCountry bubble, which marks the chosen land.
 * The second follows the highlight and the pointer's look from land to land and out to sea. Both
 * wait after each gesture so that the game can respond before the check.
 */
using Numen.Engine.Graphics;
using Numen.Engine.Input;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Countries;
using static Numen.Game.Tests.World.PlainWorld;

namespace Numen.Game.Tests.World;

public class MapPointerTests
{
    /// <summary>
    /// Must lie outside all lands, with the stretch five units to its left as well, for one drag
    /// below stays at sea.
    /// </summary>
    private static readonly Vector3 OpenSea = new(-28, 5, 0);

    [Fact]
    public void Panning_the_map_picks_no_land_and_drops_none_but_a_click_does()
    {
        using var game = Start();
        var (sahara, sibir) = (game.Country("Sahara"), game.Country("Sibir"));

        // Nothing is chosen yet, so a drag that begins on a land must not choose it.
        game.DragMap(sahara.BubblePosition.Position, OpenSea).Wait(1);
        Assert.Empty(game.Bubbles(BubbleType.StartCountry));

        game.ClickMap(sibir.BubblePosition.Position).Wait(1);
        Assert.Equal(sibir, Assert.Single(game.Bubbles(BubbleType.StartCountry)).TargetCountry);

        // Within a land, from the sea, and from the sea onto a land: the chosen land stays chosen.
        game.DragMap(sahara.BubblePosition.Position, sahara.BubblePosition.Position + new Vector3(2, 1, 0)).Wait(1)
            .DragMap(OpenSea, OpenSea + new Vector3(-5, 0, 0)).Wait(1)
            .DragMap(OpenSea, sahara.BubblePosition.Position).Wait(1);
        Assert.Equal(sibir, Assert.Single(game.Bubbles(BubbleType.StartCountry)).TargetCountry);

        // Only a real click on the water drops the choice.
        game.ClickMap(OpenSea).Wait(1);
        Assert.Empty(game.Bubbles(BubbleType.StartCountry));
    }

    [Fact]
    public void A_land_under_the_mouse_is_lit_and_shows_a_hand_until_the_mouse_leaves_it()
    {
        using var game = Start();
        var (sahara, sibir) = (game.Country("Sahara"), game.Country("Sibir"));
        var display = game.Host.Display;

        // The mouse points one unit below the land's bubble position, which must still be inside
        // its shape.
        game.PointAtMap(sahara.BubblePosition.Position - new Vector3(0, 1, 0)).Wait(0.1f);
        Assert.Equal((true, false, PointerLook.Hand), (IsLit(sahara), IsLit(sibir), display.PointerLook));

        game.PointAtMap(sibir.BubblePosition.Position - new Vector3(0, 1, 0)).Wait(0.1f);
        Assert.Equal((false, true, PointerLook.Hand), (IsLit(sahara), IsLit(sibir), display.PointerLook));

        game.PointAtMap(OpenSea).Wait(0.1f);
        Assert.Equal((false, false, PointerLook.Arrow), (IsLit(sahara), IsLit(sibir), display.PointerLook));

        static bool IsLit(MapCountry country) => country.Node.GetInChildren<MeshRenderer>()!.Highlight.Alpha > 0;
    }
}

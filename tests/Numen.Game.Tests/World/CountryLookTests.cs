/*
 * Reads the rim and wash colours off a country's mesh material to check how the count of believers
 * shows on the map, playing a year after each change of the count before looking again.
 */
using Numen.Engine.Graphics;
using Numen.Game.World.Countries;
using static Numen.Game.Tests.World.PlainWorld;

namespace Numen.Game.Tests.World;

public class CountryLookTests
{
    [Fact]
    public void A_single_believer_edges_the_land_as_plainly_as_a_whole_faith_and_none_leave_it_bare()
    {
        using var game = Found().Select(null);
        var (home, neighbour) = (game.Country(Home), game.Country(Neighbour));
        Assert.InRange(home.BelieverCount, 1, 2);

        var (faint, bare) = (MaterialOf(home), MaterialOf(neighbour));
        // One or two believers among a whole population would be invisible in the wash, so the rim
        // has to carry the sign alone.
        Assert.True(faint.Rim.Alpha >= 200 && faint.Wash.Alpha < faint.Rim.Alpha / 2, $"{faint.Rim} around {faint.Wash}");
        Assert.Equal(0, bare.Rim.Alpha + bare.Wash.Alpha);

        home.SetBelieverAndSuperBeliever(1, 0);
        game.PlayYears(1);
        // At full faith the wash has caught up with the rim.
        Assert.Equal(MaterialOf(home).Wash.Alpha, MaterialOf(home).Rim.Alpha);

        home.ChangeBelieverCount(-home.BelieverCount, updateDependency: true);
        game.PlayYears(1);
        Assert.Equal(0, MaterialOf(home).Rim.Alpha + MaterialOf(home).Wash.Alpha);
    }

    private static MeshMaterial MaterialOf(MapCountry country) => country.Node.GetInChildren<MeshRenderer>()!.Material;
}

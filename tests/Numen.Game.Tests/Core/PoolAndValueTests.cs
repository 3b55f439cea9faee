/*
 * Checks the object pool and the small value types that tuning data is built from: selectors,
 * comparers and weighted choices. The tests are independent of one another, and just the pool test
 * needs a host, to run its delayed return and collect its log.
 */
using Numen.Engine.Assets;
using Numen.Engine.Scenes;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Values;

namespace Numen.Game.Tests.Core;

public class PoolAndValueTests
{
    [Fact]
    public void The_pool_reuses_what_came_back_first_and_lists_nothing_twice()
    {
        const PoolObjectType temple = PoolObjectType.Temple;
        // Both entries have the same type: the first one supplies the nodes, and the second is
        // refused with the log entry checked at the end.
        var pool = new PoolController { Objects = [new(temple, () => new Node("First")), new(temple, () => new Node("Second"))] };
        using var host = HeadlessHost.Show(pool);
        var (a, b) = (pool.GetObject(temple), pool.GetObject(temple));

        pool.ReturnObjectWithDelay(a, 1);
        pool.ReturnObject(b);
        // Returned twice on purpose. If b were listed twice, the third GetObject below would hand
        // it out again while it is in use.
        pool.ReturnObject(b);
        Assert.True(a.Node.ActiveSelf);
        // Lets the one-second delay run out, so a comes back after b although its return was asked
        // for first.
        host.Run(1);

        Assert.Equal([b, a], [pool.GetObject(temple), pool.GetObject(temple)]);
        Assert.True(a.Node.ActiveInHierarchy);
        Assert.DoesNotContain(pool.GetObject(temple), new[] { a, b });
        Assert.Equal("First", a.Node.Name);
        Assert.Single(host.Log, entry => entry.Message == "Contains Key key Temple");
    }

    [Fact]
    public void A_selector_is_fixed_a_share_or_drawn_once()
    {
        var selectors = Content.Parse<ValueSelector[]>("""[-2.9, { "clamp": 0.25 }, { "min": 2, "max": 5 }]"""u8, "test.json");

        // The whole number is cut toward zero, so -2.9 gives -2, not -3.
        Assert.Equal((-2, 0.25f), (selectors[0].ValueInt, selectors[1].Value));
        Assert.InRange(selectors[2].Value, 2, 5);
        Assert.Single(Enumerable.Range(0, 10).Select(_ => selectors[2].Value).Distinct());
        Assert.InRange(selectors[2].GetRandomValue(8, 9), 8, 9);
        Assert.Throws<ContentException>(() => Content.Parse<ValueSelector>("""{ "min": 2 }"""u8, "test.json"));
    }

    [Theory]
    [InlineData(ComparsionType.Equal, false, true, false)]
    [InlineData(ComparsionType.More, false, false, true)]
    [InlineData(ComparsionType.MoreOrEqual, false, true, true)]
    [InlineData(ComparsionType.Less, true, false, false)]
    [InlineData(ComparsionType.LessOrEqual, true, true, false)]
    [InlineData((ComparsionType)0, false, false, false)]
    public void Comparisons_are_exact(ComparsionType type, bool below, bool at, bool above)
    {
        var comparer = new ValueComparer { ComparsionType = type, Value = 0.1f };

        // Tests the nearest floats on either side of 0.1, so any tolerance in the comparison would
        // fail here.
        Assert.Equal(
            [below, at, above], new[] { float.BitDecrement(0.1f), 0.1f, float.BitIncrement(0.1f) }.Select(comparer.IsValidValue));
    }

    [Fact]
    public void A_weighted_choice_follows_its_shares()
    {
        ProportionValue<char>[] shares =
            [ProportionValue.Create(0.8, 'a'), ProportionValue.Create(0, 'b'), ProportionValue.Create(0.2, 'c')];
        var picks = Enumerable.Range(0, 2000).Select(_ => shares.ChooseByRandom()).ToList();

        Assert.DoesNotContain('b', picks);
        // A share of 0.2 means about 400 of 2000 picks, with a standard deviation near 18, so
        // chance alone hardly ever leaves these bounds.
        Assert.InRange(picks.Count(pick => pick == 'c'), 300, 500);
        // The slice holds just 'b', whose share is zero, so there is nothing to choose.
        Assert.Throws<InvalidOperationException>(() => shares[1..2].ChooseByRandom());
    }
}

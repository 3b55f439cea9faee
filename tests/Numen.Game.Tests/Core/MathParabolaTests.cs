/*
 * Checks an arc of height 2: y follows 8(t − t²), so t = 1.5 gives -6, while x stops at 10.
 */
using Numen.Game.Core.Utilities;

namespace Numen.Game.Tests.Core;

public class MathParabolaTests
{
    [Theory]
    [InlineData(0.5f, 5, 2)]
    [InlineData(1.5f, 10, -6)]
    public void A_parabola_peaks_halfway_and_falls_straight_past_its_end(float t, float x, float y) =>
        Assert.Equal(new Vector2(x, y), MathParabola.Parabola(Vector2.Zero, new Vector2(10, 0), height: 2, t));
}

/*
 * Checks how many particles are alive over time, where they are sown and what drawing them costs.
 * Most expectations follow from rate times age, with a margin of one for where a frame falls. The
 * host moves time in frames, and the drawing tests paint into a bitmap of screen size to look at
 * its pixels.
 */
using Numen.Engine.Graphics;
using SkiaSharp;

namespace Numen.Engine.Tests.Graphics;

public sealed class ParticleTests
{
    /// <summary>
    /// Once a lifetime has passed, 20 a second living 2 seconds keep about 40 alive.
    /// </summary>
    private static readonly ParticleStyle Stream = new() { Rate = 20, Lifetime = 2 };

    [Fact]
    public void A_stream_is_as_full_at_the_first_look_as_if_it_had_been_watched()
    {
        ParticleSystem watched = new(Stream), unwatched = new(Stream);
        using var host = HeadlessHost.Show(watched, unwatched);
        for (int i = 0; i < 300; i++)
        {
            host.Frame();
            Assert.InRange(watched.Count, 0, 41);
        }

        Assert.InRange(watched.Count, 39, 41);
        // This is the first time that the count of the unwatched system is read; it must match the
        // one that was asked in every frame.
        Assert.InRange(unwatched.Count, 39, 41);
    }

    [Fact]
    public void Stopping_reaches_the_systems_below_and_lets_their_particles_live_out()
    {
        ParticleSystem parent = new(Stream), child = new(Stream);
        parent.Node.AddChild(child);
        using var host = HeadlessHost.Show(parent).Run(5, step: 0.5f);

        parent.Stop();
        host.Run(1, step: 0.5f);
        // One second after the stop, only particles born in the last second before it are left: 20
        // of the 40. After 2.1 seconds the youngest is past its lifetime.
        Assert.InRange(child.Count, 19, 21);
        host.Run(1.1f, step: 0.5f);
        Assert.Equal(0, child.Count);

        parent.Play();
        // The child plays again along with its parent; a multiplier of 0 keeps it empty while the
        // parent refills at 20 a second.
        child.RateMultiplier = 0;
        host.Run(1, step: 0.5f);
        Assert.InRange(parent.Count, 19, 21);
        Assert.Equal(0, child.Count);
    }

    [Fact]
    public void A_burst_waits_for_its_delay_and_is_gone_when_cleared_or_switched_off()
    {
        var burst = new ParticleSystem(new ParticleStyle { Burst = 30, Delay = 1, Lifetime = 2, PlayOnEnable = false });
        using var host = HeadlessHost.Show(burst).Run(1.5f, step: 0.5f);
        int CountAfter(Action action, float seconds)
        {
            host.Do(action).Run(seconds, step: 0.5f);
            return burst.Count;
        }

        Assert.Equal(0, CountAfter(burst.Play, 0.5f));
        // The empty action only lets time pass: 1.5 seconds after Play, the delay of 1 is over and
        // the burst is still within its lifetime.
        Assert.Equal(30, CountAfter(() => { }, 1));
        Assert.Equal(0, CountAfter(burst.Clear, 0.1f));

        host.Do(burst.Play).Run(1.5f, step: 0.5f).Do(() => burst.Node.SetActive(false));
        // With PlayOnEnable off, switching the node on again starts nothing, so particles that had
        // survived the switch-off would show up here.
        Assert.Equal(0, CountAfter(() => burst.Node.SetActive(true), 0.1f));
    }

    [Fact]
    public void A_mesh_is_sown_evenly_and_only_within_its_outlines()
    {
        var mesh = new Mesh([[new(0, 0), new(3, 0), new(0, 2)], [new(10, 0), new(11, 0), new(11, 1), new(10, 1)]]);
        Chance.Seed(1);
        var points = Enumerable.Range(0, 2000).Select(_ => mesh.RandomPoint(Chance.Decor)).ToList();

        Assert.All(points, point => Assert.True(point.X >= 10 || (point.X / 3) + (point.Y / 2) <= 1));
        // The triangle has area 3 and the square area 1, so a quarter of the 2000 points, about
        // 500, belongs in the square. Choosing outlines with equal chance would give 1000.
        Assert.InRange(points.Count(point => point.X >= 10), 430, 570);
    }

    [Fact]
    public void Drawing_them_allocates_nothing_and_leaves_the_chance_of_the_rules_alone()
    {
        var system = new ParticleSystem(Stream with { Rate = 300, Speed = 2, Additive = true });
        using var host = HeadlessHost.Show(new Camera().Node.At(0, 0, -100), system).Run(3, step: 1);
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        Chance.Seed(5);
        double expected = Chance.Rules.NextDouble();
        // Seeding again rewinds the sequence, so the number drawn at the end equals the expected
        // one only if drawing took none from Chance.Rules.
        Chance.Seed(5);
        // The first drawing may allocate what later ones reuse; only the second is measured.
        App.Draw(canvas);
        host.Frame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        App.Draw(canvas);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 256);
        Assert.NotEqual(SKColors.Black, bitmap.GetPixel(Screen.Width / 2, Screen.Height / 2));
        Assert.Equal(expected, Chance.Rules.NextDouble());
    }

    [Fact]
    public void An_emitter_beyond_the_edge_of_the_view_still_shows_the_particles_that_drift_into_it()
    {
        var camera = new Camera();
        var drifting = new ParticleSystem(Stream with { Rate = 60, Velocity = new Vector3(10, 0, 0), Size = 2 });
        using var host = HeadlessHost.Show(camera.Node.At(0, 0, -100), drifting);
        var leftEdge = camera.ScreenPointToRay(new Vector2(0, Screen.Height / 2f)).HitOrOrigin(new Plane(Vector3.UnitZ, 0));
        // The emitter stands 8 units outside the view. At 10 units a second for 2 seconds its
        // particles drift 20 units, so they get about 12 units inside.
        drifting.Node.At(leftEdge.X - 8, 0);
        host.Run(3, step: 0.5f);

        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        App.Draw(canvas);

        int inView = Enumerable.Range(0, Screen.Width / 10).Count(x => bitmap.GetPixel(x, Screen.Height / 2) != SKColors.Black);
        Assert.InRange(inView, 1, Screen.Width);
    }
}

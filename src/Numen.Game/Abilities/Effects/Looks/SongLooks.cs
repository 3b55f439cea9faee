/*
 * Builds two scenes of music, each a fresh node whose animator poses the captured pieces by the
 * seconds since it began. Odes swells a lyre among rings and notes, while Exodus sends seven
 * singers outwards along an ellipse, each with a song of their own. Both vary one base style for
 * the notes.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects.Looks;

/// <summary>The music of the temples: a lyre that plays to the gods, and singers who take to the roads.</summary>
public static class SongLooks
{
    private const int Singers = 7;

    public static Node Odes()
    {
        var glory = Light(Hues.Royal, 18);
        var lyre = Picture("Lyre", 6.5f);
        // The last ring starts by 1.1 s and lives 0.9 s, so the rings are gone when the animation
        // ends at 2 s. The notes below end then too, with 1 s and 1 s.
        var sound = new ParticleSystem(new ParticleStyle
        {
            Sprite = ParticleSprites.Ring,
            Rate = 4,
            Duration = 1.1f,
            Lifetime = 0.9f,
            Size = 20,
            Color = Hues.Marble,
            OpacityOverLife = new AnimationCurve((0, 1), (1, 0)),
            SizeOverLife = new AnimationCurve((0, 0.2f), (1, 1)),
        });
        var notes = new ParticleSystem(Notes with { Rate = 22, Duration = 1, Lifetime = 1, Speed = (8, 13), Drag = 1.2f });

        return new EffectObject().Node
            .Staging(SortingLayer.Effects, glory, sound, notes, lyre)
            .With(Acting(EffectObject.Play, 2, s =>
            {
                float size = Pop(s, 0, 0.35f) - Phase(s, 1.7f, 2);
                lyre.Scaled(size * (1 + 0.05f * Wave(4 * s))).Turned(9 * Wave(1.5f * s));
                glory.Scaled(size);
            }));
    }

    public static Node Exodus()
    {
        // The seventh singer starts at 1.8 s and arrives at 9.8 s, just inside the 10 s of the
        // animation; more singers or a longer stagger need a longer one.
        const float Reach = 12, Stagger = 0.3f, Walk = 8;

        // From the one who goes north to the one who goes south, which is also from back to front.
        var singers = Enumerable.Range(0, Singers)
            .Select(i => (Way: Around((i + 0.3f) / Singers) * new Vector2(1, 1.6f), Start: i * Stagger))
            .OrderByDescending(singer => singer.Way.Y)
            .Select(singer => (singer.Way, singer.Start, Figure: Figure("Rhapsode", 4)))
            .ToArray();
        foreach (var singer in singers)
        {
            // As a child of the figure, the emitter walks along, but notes already in the air stay
            // behind in world space. The last note fades by 7.6 s of the 8 s walk.
            var song =
                Notes with { Rate = 1.1f, Delay = singer.Start, Duration = Walk - 2, InWorldSpace = true, Size = (0.8f, 1.1f) };
            singer.Figure.Node.AddChild(new ParticleSystem(song).Placed(0.5f, 3.8f));
        }

        return new EffectObject().Node
            .Staging(SortingLayer.Effects, [.. singers.Select(singer => singer.Figure.Node)])
            .With(Acting(EffectObject.Play, 10, s =>
            {
                foreach (var (way, start, figure) in singers)
                {
                    float walked = Phase(s, start, start + Walk), step = Wave(1.3f * (s - start));
                    var place = way * Reach * walked;
                    // A way with X at exactly 0 would give a sign of 0 and squeeze the figure to
                    // no width. The 0.3 in the angles avoids that: the closest case, i = 5, points
                    // to about 273 degrees, where X is 0.045.
                    figure.Placed(place.X, place.Y + 0.25f * Math.Abs(step)).Turned(5 * step).Scaled(MathF.Sign(way.X), 1);
                    figure.Opacity = Phase(walked, 0, 0.06f) - Phase(walked, 0.85f, 1);
                }
            }));
    }

    private static ParticleStyle Notes => new()
    {
        Sprite = Art("Note"),
        Lifetime = (1.2f, 1.6f),
        Size = (1.2f, 1.8f),
        Velocity = new Vector3(0, 1.4f, 0),
        Rotation = (-20, 20),
    };
}

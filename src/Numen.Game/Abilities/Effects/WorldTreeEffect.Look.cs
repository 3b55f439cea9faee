/*
 * Gives the World Tree its pictures, particles and growing animation. OnBuild puts the three
 * stages under one node, so that a single clip scales and sways whichever is showing. ShowLevel,
 * called by InitTree and LevelUp, switches to the picture of CurrentLevel and plays that clip. The
 * clip reads CurrentLevel too, so the level must be set before ShowLevel is called.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Abilities.Effects.Looks;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects;

public sealed partial class WorldTreeEffect
{
    private const string Grow = "Grow";
    private const float Size = 11;

    private static readonly ParticleStyle Leaves = new()
    {
        Sprite = ParticleSprites.Leaf,
        Shape = EmissionShape.Circle(2),
        Lifetime = (1.8f, 2.8f),
        Size = (0.6f, 1),
        Gravity = new Vector3(0.4f, -1.2f, 0),
        Rotation = (0, 360),
        Spin = (-160, 160),
        Color = new ColorGradient(Hues.Spring, Hues.Laurel, Hues.Laurel),
    };

    /// <summary>
    /// CurrentLevel is the index into this array, and FullyGrown must stay the last one. The final
    /// stage has 0 ticks because nothing follows it.
    /// </summary>
    private readonly TreeLevel[] _treeLevels =
        [new(60, Figure("WorldTree1", Size)), new(90, Figure("WorldTree2", Size)), new(0, Figure("WorldTree3", Size))];

    private readonly ParticleSystem _idleEffect = new(Leaves with { Rate = 1 });

    /// <summary>
    /// Does not play on its own: LevelUp sets off the burst, so a tree that is planted or loaded
    /// appears without it.
    /// </summary>
    private readonly ParticleSystem _leafEffect =
        new(Leaves with { Burst = 50, Duration = 0, PlayOnEnable = false, Speed = (4, 11), Drag = 1.8f, Swirl = (20, 60) });

    /// <summary>
    /// Started by LevelUp on reaching the last stage, and runs until DisableGrowEffect stops it.
    /// </summary>
    private readonly ParticleSystem _fullGrowEffect = new(new ParticleStyle
    {
        Sprite = ParticleSprites.Spark,
        Rate = 14,
        PlayOnEnable = false,
        Shape = EmissionShape.Circle(5),
        Lifetime = (0.8f, 1.4f),
        Size = (1.2f, 2.2f),
        Color = Hues.Sunlight,
        SizeOverLife = Twinkle,
    });

    protected override void OnBuild()
    {
        var wave = Ripple(Hues.Spring, 18);
        var tree = new Node("Tree", [.. _treeLevels.Select(level => level.TreeObject)]);
        Node.Staging(
                SortingLayer.Objects, Patch(Hues.Laurel, 10), Shadow(5), wave, tree,
                _idleEffect.Placed(0, 4), _leafEffect.Placed(0, 5), _fullGrowEffect.Placed(0, 6.5f))
            .With(Acting(
                Grow,
                1.6f,
                s =>
                {
                    // The first stage grows from nothing. Later ones start at 0.65 of their size,
                    // so that the tree does not disappear when the picture changes.
                    float from = CurrentLevel == 0 ? 0 : 0.65f;
                    // Height is complete at 0.8 seconds and width at 1.1, which makes the tree
                    // shoot up before it fills out.
                    tree.Scaled(float.Lerp(from, 1, Pop(s, 0.1f, 1.1f)), float.Lerp(from, 1, Pop(s, 0, 0.8f)));
                    wave.Spread(Phase(s, 0, 1.6f));
                },
                loopSeconds: 5,
                turns => tree.Turned(1.5f * Wave(turns))));
    }

    private void ShowLevel()
    {
        // Each picture is set, not just the new one, which also hides the stage left over from
        // before.
        for (int level = 0; level < _treeLevels.Length; level++)
            _treeLevels[level].TreeObject.SetActive(level == CurrentLevel);
        Node.Require<Animator>().Play(Grow);
    }

    /// <summary>One stage of the tree, and the years it stays in it.</summary>
    private sealed record TreeLevel(int TickBeforeNextLevel, Node TreeObject);
}

/*
 * Lays marks in the world along the path of its node and draws each as a glow that shrinks and
 * changes colour with age. OnLateFrame drops expired marks and lays new ones, oldest first in the
 * queue; Draw only reads them, working out age from the current time.
 */
using Numen.Engine.Timing;
using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>A soft ribbon that its node leaves behind, narrowing as it fades.</summary>
public sealed class TrailRenderer : Renderer
{
    // The ribbon is a string of overlapping glows, so many to its width.
    private const float GlowsPerWidth = 5;
    private const float TailWidth = 0.35f;
    private const int MostGlowsPerStep = 64;

    private readonly Queue<(Vector3 Position, double Time)> _marks = [];
    /// <summary>
    /// Where the last mark was laid, which trails the node by less than one spacing unless the cap
    /// was hit; null makes the next late frame start at the node.
    /// </summary>
    private Vector3? _head;

    /// <summary>The seconds that a point of it lasts.</summary>
    public float Lifetime { get; init; } = 1;

    public float Width { get; init; } = 1;

    /// <summary>From the head to the tail.</summary>
    public ColorGradient Color { get; init; } = new(SKColors.White, SKColors.White.WithAlpha(0));

    public bool Additive { get; init; }

    protected override bool HasContent => _marks.Count > 0;

    public void Clear()
    {
        _marks.Clear();
        _head = null;
    }

    protected internal override void Draw(WorldView view)
    {
        view.Batch.Use(ParticleSprites.Glow.ImageAt(1), Additive);
        foreach (var (position, time) in _marks)
        {
            float age = (float)(Time.Now - time) / Lifetime;
            var (point, pixelsPerUnit) = view.Project(position);
            float width = Width * Mathematics.Lerp(1, TailWidth, age) * pixelsPerUnit;
            view.Batch.Add(point, width, 0, Color.Evaluate(age).Faded(view.Opacity));
        }
    }

    protected override void OnLateFrame()
    {
        while (_marks.TryPeek(out var oldest) && Time.Now - oldest.Time > Lifetime)
            _marks.Dequeue();

        var position = Node.Position;
        var head = _head ?? position;
        float spacing = Width / GlowsPerWidth;
        // With Width 1 the spacing is 0.2, so a move of 0.5 lays two marks and carries 0.1 over to
        // the next frame. Beyond 64 marks, later frames catch up.
        for (int i = 0; i < MostGlowsPerStep && Vector3.Distance(head, position) >= spacing; i++)
        {
            head = Mathematics.MoveTowards(head, position, spacing);
            _marks.Enqueue((head, Time.Now));
        }

        _head = head;
    }

    protected override void OnDisable()
    {
        // Forgetting the head as well keeps a re-enabled trail from stretching a ribbon from its
        // old place.
        base.OnDisable();
        Clear();
    }
}
